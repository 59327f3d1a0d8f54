namespace Zennora.Game.Match3.Model.Levels;

/// <summary>Reads a level's grid by cell, where the array itself goes by [row, column].</summary>
public static class LevelGrid
{
    /// <summary>The size that levels are made in. The board has room for more rows, but the screen has not.</summary>
    public const int UsualSize = 9;

    /// <summary>The top of the cell's stack; null outside the grid.</summary>
    public static Element? At(this Element?[,] grid, Vector2Int cell) =>
        (uint)cell.Y < grid.GetLength(0) && (uint)cell.X < grid.GetLength(1) ? grid[cell.Y, cell.X] : null;

    public static bool IsPlayable(this Element?[,] grid, Vector2Int cell) => grid.At(cell)?.Type.IsDisabledCell() == false;

    /// <summary>Makes gaps with no playable cell under them solid, so that nothing falls out of the board.</summary>
    public static void CloseBottomGaps(this Element?[,] grid)
    {
        for (var column = 0; column < grid.GetLength(1); column++)
            for (var row = grid.GetLength(0) - 1; row >= 0 && grid[row, column] is { } gap && gap.Type.IsDisabledCell(); row--)
                gap.Type = ElementTypes.DisabledCellNotPassable;
    }
}
