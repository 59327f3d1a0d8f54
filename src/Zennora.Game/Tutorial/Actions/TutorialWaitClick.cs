using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>
/// Waits for a tap on a cell that the board lets through; with the ability flag, only where the booster can act. The tap
/// must come on the board that the wait began on: once that board has gone, left or built again by a restart, nothing can
/// give it, and the wait ends unfinished at the next frame.
/// </summary>
public sealed class TutorialWaitClick(List<Vector2> cells, bool onAbility) : TutorialAction
{
    private readonly bool _onAbility = onAbility;

    // Which cells are allowed is the board's business; the lesson that made this act keeps them.
    private readonly List<Vector2> _cells = cells;
    private int _board;
    private bool _waiting;

    public override void Dispose()
    {
        base.Dispose();
        StopWaiting();
    }

    protected override bool Do()
    {
        _board = Match2Events.BoardRun;
        _waiting = true;
        Match2Events.OnClikPosition += OnClick;
        _timer.TICK += WatchBoard;
        return false;
    }

    private void OnClick(Vector2 cell)
    {
        if (!Match2Events.IsBoardOfRun(_board))
        {
            WatchBoard();
            return;
        }

        if (_onAbility && !_managersContexts.Match2BridgeManager.IsItemValidForAbility(cell.X, cell.Y))
            return;

        _managersContexts.Match2BridgeManager.TutorialEnableClickCells(null);
        _managersContexts.TutorialCleanupManager.CleanUp();
        if (CameraHelper.WorldCamera is { } board && CameraHelper.UICamera is { } ui)
            board.Depth = ui.Depth - 1;
        _tutorialManager.BlockerAlpha = 0;
        StopWaiting();
        Complete(true);
    }

    private void WatchBoard()
    {
        if (!_waiting || Match2Events.IsBoardOfRun(_board))
            return;

        Log.Info(Channel.Tutorial, "A lesson's board went before the tap it waited for; the lesson ends here.");
        StopWaiting();
        Complete(false);
    }

    private void StopWaiting()
    {
        _waiting = false;
        Match2Events.OnClikPosition -= OnClick;
        _timer.TICK -= WatchBoard;
    }
}
