using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Waits for a tap on a cell that the board lets through; with the ability flag, only where the booster can act.</summary>
public sealed class TutorialWaitClick(List<Vector2> cells, bool onAbility) : TutorialAction
{
    private readonly bool _onAbility = onAbility;

    // Which cells are allowed is the board's business; the lesson that made this act keeps them.
    private readonly List<Vector2> _cells = cells;

    public override void Dispose()
    {
        base.Dispose();
        Match2Events.OnClikPosition -= OnClick;
    }

    protected override bool Do()
    {
        Match2Events.OnClikPosition += OnClick;
        return false;
    }

    private void OnClick(Vector2 cell)
    {
        if (_onAbility && !_managersContexts.Match2BridgeManager.IsItemValidForAbility(cell.X, cell.Y))
            return;

        _managersContexts.Match2BridgeManager.TutorialEnableClickCells(null);
        _managersContexts.TutorialCleanupManager.CleanUp();
        if (CameraHelper.WorldCamera is { } board && CameraHelper.UICamera is { } ui)
            board.Depth = ui.Depth - 1;
        _tutorialManager.BlockerAlpha = 0;
        Match2Events.OnClikPosition -= OnClick;
        Complete(true);
    }
}
