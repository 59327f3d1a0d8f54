using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Says how far an item can fall.</summary>
public sealed class FillBoardService : BaseService
{
    /// <summary>The lowest row that an item on this cell can reach, straight down; its own if it cannot fall.</summary>
    public int GetNextEmptyCell(Vector2Int cell)
    {
        var rows = _services.GameBoard.GameBoard.Rows;

        // The floor is the row under the lowest place found so far.
        var floor = cell.Y + 1;
        var seen = At(floor);
        PassGaps();

        // Cells whose items are on their way out are taken wherever they lie, down to the first thing that never gives way.
        if (seen?.Is(TypeCell.empty) == true)
            for (var row = floor; row < rows && !IsFixed(seen = At(row)); row++)
                if (seen?.Is(TypeCell.empty) == true)
                    floor = row + 1;

        while (seen == null && floor < rows && !IsSolid(At(floor)))
        {
            seen = At(++floor);
            PassGaps();
        }

        return floor - 1;

        GameEntity? At(int row) => _contexts.game.GetEntityWithItemPosition(cell.X, row);

        // A gap is no place to stop in: the floor only sinks when there is a hole beyond it.
        void PassGaps()
        {
            if (seen?.Is(TypeCell.fly) != true)
                return;

            for (var row = floor; row < rows; row++)
            {
                seen = At(row);
                if (seen == null)
                    floor = row + 1;
                else if (!seen.Is(TypeCell.fly))
                    return;
            }
        }
    }

    /// <summary>For the head of a large item, which is always 2 x 2: as far as the shorter of its columns allows.</summary>
    public int GetNextEmptyCell(Vector2Int cell, Size size) =>
        Math.Min(GetNextEmptyCell(cell + new Vector2Int(0, 1)), GetNextEmptyCell(cell + new Vector2Int(1, 1))) - 1;

    /// <summary>Holds an item, whether or not it falls.</summary>
    public static bool IsSolid(GameEntity? entity) =>
        entity != null && (entity.Is(TypeCell.busy) || entity.Is(TypeCell.notMovable));

    private static bool IsFixed(GameEntity? entity) =>
        entity != null && (entity.Is(TypeCell.notMovable) || entity.Is(TypeCell.none));
}
