/*
 * Works out how a clay tile is drawn from the eight cells around it. The flags for these cells are
 * kept in the tile's clayNeighborsModel: ValidateClayTilesGroup writes all eight, and
 * RemoveNeighborsTileForGroup clears single ones on tiles that stay behind. Both then call
 * ValidateCubeWithModel, without which a changed flag would not show in the view.
 */
using Zennora.Game.Match3.Model.Components;

namespace Zennora.Game.Match3.Systems.Elements.Clays;

// Joins tiles into one mass.
public sealed partial class ClayLogicSystem
{
    /// <summary>
    /// An offset leads from the tile to its neighbour, paired with the flag it fills. The y axis
    /// runs downwards, so (0, -1) is the top.
    /// </summary>
    private static readonly (Vector2Int Offset, Action<ClayNeighborsModel, bool> Set)[] Neighbors =
    [
        (new(-1, 0), (model, isClay) => model.Left = isClay),
        (new(1, 0), (model, isClay) => model.Right = isClay),
        (new(0, -1), (model, isClay) => model.Top = isClay),
        (new(0, 1), (model, isClay) => model.Botton = isClay),
        (new(-1, -1), (model, isClay) => model.LeftTopCorner = isClay),
        (new(1, -1), (model, isClay) => model.RightTopCorner = isClay),
        (new(-1, 1), (model, isClay) => model.LeftBottomCorner = isClay),
        (new(1, 1), (model, isClay) => model.RightBottomCorner = isClay),
    ];

    /// <summary>Joins these tiles to each other, and to no others.</summary>
    public void ValidateClayTilesGroup(List<GameEntity> clays, bool prevPos)
    {
        foreach (var tile in clays.Where(tile => tile.hasItemPosition))
        {
            // With prevPos the tile is taken to be in the cell it has left, so it must still have
            // itemPreviousPosition.
            var cell = prevPos ? tile.itemPreviousPosition.Value : tile.itemPosition.Value;
            // False is written as well as true, which wipes out old joins to tiles that are not in
            // the list.
            foreach (var (offset, set) in Neighbors)
                set(tile.clayNeighborsModel.value, _services.ClayValidationService.GetByPosition(cell + offset, clays) != null);
            ValidateCubeWithModel(tile);
        }
    }

    /// <summary>Parts the tiles that stay from the cells that these have left.</summary>
    public void RemoveNeighborsTileForGroup(List<GameEntity> group)
    {
        // Reads the cells that were left, so each tile in the group needs itemPreviousPosition.
        foreach (var left in group.Select(tile => tile.itemPreviousPosition.Value))
        {
            foreach (var (offset, set) in Neighbors)
            {
                // The offset is subtracted because the flag belongs to the neighbour and points
                // back at the empty cell: for (-1, 0) the tile on the right is looked up, and its
                // Left is cleared. Tiles of the group itself are skipped, since they move
                // together.
                if (_contexts.game.GetEntityWithItemPosition(left - offset) is not { hasClayNeighborsModel: true } neighbor
                    || group.Contains(neighbor))
                    continue;

                set(neighbor.clayNeighborsModel.value, false);
                ValidateCubeWithModel(neighbor);
            }
        }
    }

    public void RemoveNeighBorsTileByDestroy(GameEntity target) => RemoveNeighborsTileForGroup([target]);

    public void ValidateCubeWithModel(GameEntity tile)
    {
        var (view, model) = (ViewOf(tile), tile.clayNeighborsModel.value);
        var (left, right, top, bottom) = (model.Left, model.Right, model.Top, model.Botton);
        (view.LeftTileVisible, view.RightTileVisible, view.TopTileVisible, view.BottomTileVisible) = (left, right, top, bottom);

        // At most one of these four is set. One side alone gives a straight edge, both sides with
        // the diagonal give a filled corner, and both without it give an angle: left and top set
        // but LeftTopCorner clear shows TopLeftAngle. With neither side, none is shown.
        view.TopLeftCornerTileVisible = top && left && model.LeftTopCorner;
        view.TopLeftHorizontal = left && !top;
        view.TopLeftVertical = top && !left;
        view.TopLeftAngle = top && left && !model.LeftTopCorner;

        view.TopRightCornerTileVisible = top && right && model.RightTopCorner;
        view.TopRightHorizontal = right && !top;
        view.TopRightVertical = top && !right;
        view.TopRightAngle = top && right && !model.RightTopCorner;

        // The lower corners have a fifth case. With a tile below, none at the side and one on the
        // diagonal, the TopAngle part takes the place of the vertical edge, which is why the
        // vertical tests the diagonal here and not at the top.
        view.BottomLeftCornerTileVisible = bottom && left && model.LeftBottomCorner;
        view.BottomLeftHorizontal = left && !bottom;
        view.BottomLeftVertical = bottom && !left && !model.LeftBottomCorner;
        view.BottomLeftAngle = bottom && left && !model.LeftBottomCorner;
        view.BottomLeftTopAngle = bottom && !left && model.LeftBottomCorner;

        view.BottomRightCornerTileVisible = bottom && right && model.RightBottomCorner;
        view.BottomRightHorizontal = right && !bottom;
        view.BottomRightVertical = bottom && !right && !model.RightBottomCorner;
        view.BottomRightAngle = bottom && right && !model.RightBottomCorner;
        view.BottomRightTopAngle = bottom && !right && model.RightBottomCorner;
    }
}
