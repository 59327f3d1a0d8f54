namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Tells whether anything can still fall.</summary>
public sealed class FallSystemService : BaseService
{
    public bool ReadyToFall => ValidateField();

    /// <summary>The row that an entity on a cell would fall to now, or null if it stays.</summary>
    public int? LandingRow(GameEntity entity)
    {
        if (entity.hasCollisionAnimation || !entity.Is(TypeCell.busy))
            return null;

        var cell = entity.itemPosition.Value;
        var fill = _services.FillBoard;
        var row = entity.hasSize ? fill.GetNextEmptyCell(cell, entity.size) : fill.GetNextEmptyCell(cell);

        // One column's free cell may lie beyond an item, which a large item would then push off its cell.
        while (entity.hasSize && row > cell.Y && !HasRoom(entity, cell with { Y = row }))
            row--;

        return row > cell.Y ? row : null;
    }

    private bool HasRoom(GameEntity large, Vector2Int head) => ElementKinds.PartOffsets.Prepend(Vector2Int.Zero)
        .Select(offset => _contexts.game.GetEntityWithItemPosition(head + offset))
        .All(holder => !FillBoardService.IsSolid(holder) || holder!.Head == large);

    private bool ValidateField()
    {
        var board = _services.GameBoard.GameBoard;
        for (var row = board.Rows - 1; row >= 0; row--)
            for (var column = board.Columns - 1; column >= 0; column--)
                if (_contexts.game.GetEntityWithItemPosition(column, row) is { } entity && LandingRow(entity) != null)
                    return true;
        return false;
    }
}
