namespace Zennora.Game.Tutorial.Board;

/// <summary>As its base, and keeps the power-ups of one kind in colour too, wherever they appear.</summary>
public sealed class TutorialHighlightSpecificCellsAndPowerupAction(PowerUp powerUp, List<Vector2> cells, bool isGrey)
    : TutorialHighlightSpecificCellsAction(cells, isGrey)
{
    protected override bool Do()
    {
        Timer.TICK += TryFindPowerUp;
        // The clean-up ends the search even when no power-up of the kind ever came.
        _managersContexts.TutorialCleanupManager.OnCleanup.Add(Clear);
        base.Do();
        return true;
    }

    private void TryFindPowerUp()
    {
        var found = Match2Events.GetAllMatrixPositionPowerUpByType(powerUp);
        if (found.Count == 0)
            return;

        foreach (var cell in found)
        {
            if (!_cells.Contains(cell))
                _cells.Add(cell);
            _managersContexts.TutorialCleanupManager.CleanupItem(cell);
        }

        _managersContexts.TutorialCleanupManager.OnCleanup.Add(Clear);
    }

    private void Clear()
    {
        Timer.TICK -= TryFindPowerUp;
        _managersContexts.TutorialCleanupManager.OnCleanup.Remove(Clear);
    }
}
