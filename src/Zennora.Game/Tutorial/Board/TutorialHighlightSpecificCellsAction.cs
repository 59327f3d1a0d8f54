namespace Zennora.Game.Tutorial.Board;

/// <summary>
/// Keeps these cells in colour and, every frame until the step's clean-up, greys whatever stands on any other cell, so that
/// items falling in later are greyed too. The list is the caller's own: points added to it later stay in colour as well.
/// </summary>
public class TutorialHighlightSpecificCellsAction(List<Vector2> cells, bool isGrey) : TutorialAction
{
    protected readonly List<Vector2> _cells = cells;
    private readonly List<Vector2> _allCells = [];

    protected static TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    public Vector2 AddToCells
    {
        set => _cells.Add(value);
    }

    protected override bool Do()
    {
        Timer.TICK += Tick;
        _allCells.Clear();
        _allCells.AddRange(TutorialBoardGreying.AllCells());
        _managersContexts.TutorialCleanupManager.OnCleanup.Add(Clear);
        return true;
    }

    private void Tick()
    {
        if (!isGrey)
            return;

        foreach (var cell in _allCells)
            if (!_cells.Contains(cell) && Match2Events.GetGameObjectElementByMatrixPos((int)cell.X, (int)cell.Y) is { } item)
                TutorialBoardGreying.Grey(item, exceptShineAndGrey: true);
    }

    private void Clear()
    {
        Timer.TICK -= Tick;
        _managersContexts.TutorialCleanupManager.OnCleanup.Remove(Clear);
    }
}
