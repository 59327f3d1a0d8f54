using Zennora.Game.Flow.Player;

namespace Zennora.Game.Content.Requirements;

/// <summary>Which story days matter for loading.</summary>
public sealed class GameProgression
{
    public const int MIN_HO_ID = 1, MAX_HO_ID = 20, MIN_DAY_ID = 1, MAX_DAY_ID = 27;

    private static QuestDataManager Quests => Context.Managers.QuestDataManager;

    /// <summary>The last story day that the content has.</summary>
    public static int LastDay => Context.Managers.ContentManager.ContentStorage.GetGameSettings().ConstSettings.MaxRenovationDay;

    public int GetCurrentDay() => Quests.CurrentQuestDayId;

    /// <summary>The first day that has not begun, which is fetched ahead; never beyond the last.</summary>
    public int GetNextDay() => Math.Min(LastBegunDay() + 1, LastDay);

    /// <summary>
    /// The days that have begun, whose bundles the house cannot do without. No day past the last has bundles, so a saved day
    /// beyond it asks for no more than the last.
    /// </summary>
    public IEnumerable<int> GetRenovationIDs() => Enumerable.Range(MIN_DAY_ID, Math.Clamp(LastBegunDay(), 0, LastDay));

    private int LastBegunDay()
    {
        var day = GetCurrentDay();
        return day == MIN_DAY_ID || Quests.GetCompletedQuestsCountInFile(day) > 0 ? day : day - 1;
    }
}
