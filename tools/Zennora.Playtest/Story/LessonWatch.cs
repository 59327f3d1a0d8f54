using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Tutorial;

namespace Zennora.Playtest.Story;

/// <summary>
/// Follows one lesson, a frame at a time, over the game's restarts, and judges how it ended: recorded, with the blocker gone
/// and the back key as the lesson leaves it; or unfinished, with the house given back and the lesson to come again.
/// </summary>
internal sealed class LessonWatch(OpeningSweep.Moment moment)
{
    public const string Finished = "finished";

    private readonly List<string> _story = [];
    private bool _running, _comesAgain, _backBefore;
    private Action? _check;
    private int? _lastLevel;

    /// <summary>Null while it is not yet known, <see cref="Finished"/>, or what went wrong.</summary>
    public string? Outcome { get; private set; }

    /// <summary>The lesson ended unfinished, and only a new entry into the house at the same level brings it again.</summary>
    public bool NeedsItsTurn { get; private set; }

    public int Starts { get; private set; }

    /// <summary>Heard on each start of the lesson.</summary>
    public event Action? Started;

    /// <summary>Whether the lesson runs now.</summary>
    public bool Runs
    {
        get
        {
            var lessons = Context.Managers.TutorialManager;
            return moment.Lesson == TutorialManager.StarChestStep
                ? lessons.StepIndex == TutorialManager.StarChestStep && !lessons.CheckTutorialPassed(TutorialManager.StarChestStep)
                : lessons.TutorialActive && lessons.StepIndex == moment.Lesson;
        }
    }

    /// <summary>What the lesson did, for a message.</summary>
    public string Story => $"{moment.LessonName}: {(_story.Count == 0 ? "never started" : string.Join("; ", _story))}.";

    /// <summary>The moment's window opened: by the time the player has won the next level, the lesson must have finished.</summary>
    public void WindowOpened() => _lastLevel ??= Context.Managers.GameValuesManager.CurrentLevel + 1;

    /// <summary>The player has left the game and come back, for the lesson's next turn.</summary>
    public void TurnGiven()
    {
        NeedsItsTurn = false;
        _running = false;
    }

    /// <summary>Once a frame, before the frame's input.</summary>
    public void Observe()
    {
        if (!Context.IsInit || Outcome != null)
            return;

        var check = _check;
        _check = null;
        check?.Invoke();
        if (Outcome != null)
            return;

        var runs = Runs;
        if (runs && !_running)
        {
            Starts++;
            _backBefore = Context.Managers.BackButtonManager.IsEnable;
            _story.Add($"started with {Context.Managers.GameValuesManager.CurrentLevel} levels won");
            Started?.Invoke();
        }
        else if (!runs && _running)
        {
            Ended();
        }

        _running = runs;
        if (Outcome == null && _lastLevel is { } last && Context.Managers.GameValuesManager.CurrentLevel is var won && won > last)
            Outcome = _comesAgain ? "It never came again." : $"It had not finished when {won} levels were won.";
    }

    private void Ended()
    {
        var managers = Context.Managers;
        if (managers.TutorialManager.CheckTutorialPassed(moment.Lesson))
        {
            _story.Add("recorded");
            var back = moment.Lesson == TutorialManager.StarChestStep ? _backBefore : true;
            _check = () => Judge(back, () => Outcome = Finished);
        }
        else if (moment.EndsInTheLevel && managers.GameStateManager.Current == GameState.Match2)
        {
            // Its last wait is the level that it leads to; it is over when that begins, and the level's lesson takes over.
            _story.Add("ended as the level began");
            _check = () => Judge(false, () => Outcome = Finished);
        }
        else if (_comesAgain)
        {
            _story.Add("ended unfinished again");
            Outcome = "It did not finish when it came again.";
        }
        else
        {
            // Unfinished: the house is given back whole, and the lesson waits for its next turn.
            _story.Add("ended unfinished");
            _comesAgain = true;
            _check = () => Judge(true, () => NeedsItsTurn = moment.Lesson is -1 or -2 or -3);
        }
    }

    // The frame after the end. A lesson that follows at once, as the second does the first, owns the blocker and the back key.
    private void Judge(bool back, Action then)
    {
        var managers = Context.Managers;
        if (!managers.TutorialManager.TutorialActive)
        {
            if (managers.TutorialManager.IsShowBlocker)
                Outcome = "The blocker stayed up after it.";
            else if (managers.BackButtonManager.IsEnable != back)
                Outcome = $"The back key was {(back ? "off" : "on")} after it.";
        }

        if (Outcome == null)
            then();
    }
}
