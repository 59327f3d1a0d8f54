using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Levels;

/// <summary>
/// Which lesson runs on which level, by the level counted from 0; each run gets a script of its own. The star chest's lesson
/// is kept apart, so that no level, not even the one whose key would be its number, can run it.
/// </summary>
public sealed class TutorialMatch2Config
{
    public const int StarChestKey = 1000;

    private readonly SortedDictionary<int, Func<TutorialAction>> _match2Steps = new()
    {
        [0] = () => new TutorialStep1(),
        [4] = () => new TutorialStep5(),
        [5] = () => new TutorialStep6(),
        [13] = () => new TutorialStep14(),
    };

    private readonly Func<TutorialAction> _starChestStep = () => new TutorialStepStarChestComplete();

    public TutorialMatch2Config()
    {
        foreach (var lesson in PowerUpLesson.All)
            _match2Steps.Add(lesson.Key, () => new TutorialPowerUpLesson(lesson));
        foreach (var lesson in BoosterLesson.All)
            _match2Steps.Add(lesson.Key, () => new TutorialBoosterLesson(lesson));
        foreach (var notice in BoardNotices.All)
            _match2Steps.Add(notice.Key, () => new TutorialBoardNotice(notice));
    }

    /// <summary>The level keys that have a lesson, in ascending order.</summary>
    public IEnumerable<int> Keys => _match2Steps.Keys;

    public bool Contains(int level) => _match2Steps.ContainsKey(level);

    /// <summary>A new script of the level's lesson; none for a level without one.</summary>
    public TutorialAction? Create(int level) => _match2Steps.TryGetValue(level, out var create) ? create() : null;

    public TutorialAction CreateStarChest() => _starChestStep();

    /// <summary>As the tutorial manager asks: a level's key, or <see cref="StarChestKey"/> for the star chest's lesson.</summary>
    public TutorialAction? CreateByKey(int key) => key == StarChestKey ? CreateStarChest() : Create(key);
}
