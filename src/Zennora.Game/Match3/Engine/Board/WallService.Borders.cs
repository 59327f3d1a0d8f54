using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Engine.Board;

// Gives each cell of a wall the picture that fits its open sides.
public partial class WallService
{
    /// <summary>The sum of the open sides. A wall is never one cell wide, so left and right are not open together.</summary>
    private enum WallBorders
    {
        Center = 0, Left = 1, Right = 2, Top = 4, Bottom = 8,
        TopLeft = 5, TopRight = 6, BottomLeft = 9, BottomRight = 10,
        MiddleThin = 12, LeftThin = 13, RightThin = 14,
    }

    public void InitializeWalls()
    {
        foreach (var charge in _detonators)
        {
            var tiles = TilesOf(charge.Index);
            var wall = tiles.Select(tile => tile.itemPosition.Value)
                .Concat(_detonators.Where(other => other.Index == charge.Index).SelectMany(CellsOf))
                .ToHashSet();

            ViewOf(charge).SetWallSprites([.. CellsOf(charge).Select(cell => BorderSprite(cell, wall))]);
            foreach (var tile in tiles)
                _services.ItemViews.Pool.Get<BaseItemView>(tile).Sprite = BorderSprite(tile.itemPosition.Value, wall);
        }
    }

    private static IEnumerable<Vector2Int> CellsOf(Charge charge) =>
        ElementKinds.PartOffsets.Prepend(Vector2Int.Zero).Select(offset => charge.Entity.itemPosition.Value + offset);

    private Sprite? BorderSprite(Vector2Int cell, HashSet<Vector2Int> wall)
    {
        var borders = Open(-1, 0, WallBorders.Left) | Open(1, 0, WallBorders.Right) | Open(0, -1, WallBorders.Top)
            | Open(0, 1, WallBorders.Bottom);
        return _services.Sprite.GetSprite($"wall_{(Enum.IsDefined(borders) ? borders : WallBorders.Center)}".ToLowerInvariant());

        WallBorders Open(int x, int y, WallBorders side) => wall.Contains(cell + new Vector2Int(x, y)) ? WallBorders.Center : side;
    }
}
