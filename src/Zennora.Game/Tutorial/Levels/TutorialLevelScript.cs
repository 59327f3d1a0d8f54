using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Levels;

/// <summary>
/// The frame of a level lesson: its <see cref="Do"/> builds the whole chain at once, and the settings button cannot be pressed
/// until the lesson gives it back. A lesson watches the board that it began on: once that board has gone, left or built
/// anew by a restart, nothing on it can give the lesson what it waits for, and at the next frame the whole chain is
/// cancelled, with whatever runs inside its acts, and the lesson ends unfinished.
/// </summary>
public abstract class TutorialLevelScript : TutorialAction
{
    private int _board;
    private bool _watching;

    /// <summary>False for a lesson that does not play on the board, and so does not end with it.</summary>
    protected virtual bool PlaysOnBoard => true;

    public override void Dispose()
    {
        StopWatching();
        base.Dispose();
    }

    protected sealed override bool Do()
    {
        if (PlaysOnBoard)
        {
            (_board, _watching) = (Match2Events.BoardsBuilt, true);
            _timer.TICK += WatchBoard;
        }

        Build();
        return true;
    }

    /// <summary>
    /// A lesson that stops halfway, because what it waited for can no longer come, gives the board back as its end would
    /// have, and closes the hero's words that it left up. Its level is over, so the settings button comes back even where
    /// the end would keep it hidden. Level lessons are not recorded, so it comes again when the level is next started.
    /// </summary>
    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        StopWatching();
        _managersContexts.TooltipsManager.Close();
        foreach (var act in GiveBoardBack(settingsBack: true))
            act.GiveBack();
    }

    /// <summary>Adds the lesson's children in the order in which they run.</summary>
    protected abstract void Build();

    /// <summary>Runs beside the lesson rather than in its chain, so that the button is dealt with as soon as it exists.</summary>
    protected static void SetSettingsButton(bool visible, bool isInteractable) =>
        _managersContexts.ActionManager.AddAction(new TutorialActionHideSettingsButton(visible, isInteractable));

    /// <summary>The hand on a cell, unturned.</summary>
    protected void Pointer(Vector2 cell) => AddAction(new TutorialPointAction(Vector2.Zero, Vector3.Zero, cell));

    /// <summary>Every lesson ends by clearing its marks and giving the board back.</summary>
    protected void End(bool settingsBack = true)
    {
        foreach (var act in GiveBoardBack(settingsBack))
            AddAction((ActionBase)act);
    }

    /// <summary>
    /// What a lesson gives back when it ends: the settings button, unless the lesson keeps it hidden; its marks and the
    /// camera stage; the blocker, the board's hints and shuffles, the booster bar's own guide and the hero's layer.
    /// </summary>
    private static IEnumerable<ILessonEnd> GiveBoardBack(bool settingsBack)
    {
        if (settingsBack)
            yield return new TutorialActionHideSettingsButton(true, true);
        yield return new TutorialClear();
        yield return new TutorialActionComplete();
    }

    private void WatchBoard()
    {
        if (!_watching || Match2Events.IsBoardStillUp(_board))
            return;

        Log.Info(Channel.Tutorial, $"The board of {this} has gone before the lesson was over; the lesson ends here.");
        StopWatching();
        Cancel();
    }

    private void StopWatching()
    {
        if (_watching)
            _timer.TICK -= WatchBoard;
        _watching = false;
    }
}
