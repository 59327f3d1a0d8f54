/*
 * Checks the drawn grid of a level for its size, the values of each element and the elements that
 * rely on neighbours or partners. CheckGrid leads: it sends each entry of _elements to
 * CheckElement and, by type, to at most one further check, then ends with the drop points.
 * Failures go through Expect into the shared _problems list, and none of them stops the pass, so a
 * level's faults are reported together.
 */
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels;

public sealed partial class LevelRules
{
    /// <summary>
    /// Indexed row first: dimension 0 counts the rows and dimension 1 the columns, while a cell has
    /// its column in X.
    /// </summary>
    private Element?[,] Grid => _level.FillElements;

    private void CheckGrid()
    {
        Expect(Grid.GetLength(1) <= Config.Columns && Grid.GetLength(0) <= Config.Rows, LevelAspect.Grid,
            $"the grid has room for {Config.Columns} columns and {Config.Rows} rows");
        Expect(_elements.Any(placed => Grid.IsPlayable(placed.Cell)), LevelAspect.Grid, "the grid has no playable cell");

        foreach (var (cell, element) in _elements)
        {
            CheckElement(cell, element);
            if (element.Type.IsTwoByTwo())
                CheckParts(cell, element);
            else if (element.Type == Wall)
                CheckWall(cell, element.TeleportIndex);
            else if (element.Type == Teleport)
                CheckTeleport(cell, element);
        }

        CheckDropPoints();
    }

    private void CheckElement(Vector2Int cell, Element element)
    {
        var (type, color) = (element.Type, element.Color);
        Expect(Enum.IsDefined(type), cell, $"{type} is not a kind of element");
        Expect(Enum.IsDefined(color), cell, $"{color} is not a colour");
        Expect(!type.NeedsColor() || color != ElementColors.None, cell, $"{type} needs a colour");
        Expect(color != ElementColors.FromGroupColor || type == Cell, cell, "only cubes take the colour of a group");
        // Generations counts from 0 here: 0 passes as one layer, and -1 fails.
        Expect(!type.TakesLayersFromLevel() || element.Generations >= 0, cell, $"{type} needs at least one layer");
        Expect(type != AdditionalMoves || element.CountValue > 0, cell, "extra moves must give at least one");
        Expect(type != Detonator || element.WallMatchCount > 0, cell, "a detonator must ask for at least one cube");
        Expect(type != Barrel || element.PowerUpType is Cell or LineHor or LineVert or Bomb or ColorBomb, cell,
            $"a barrel cannot hold {element.PowerUpType}");
        Expect(type != ClayAim || Grid.At(cell)!.Stack().Any(layer => layer.Type is Clay or ClayEmpty), cell,
            "ClayAim is only ever found in clay");

        if (type is Cage or Clay or ClayEmpty && element.ChildElement is { } held)
            Expect(FitsInside(held), cell, $"{type} cannot hold {held.Type} {held.Color}");
    }

    private static bool FitsInside(Element held) =>
        !held.Type.IsTwoByTwo() && !held.Type.IsDisabledCell() && held.Type is not (EmptyCell or None or Wall)
        && held.Color != ElementColors.FromGroupColor;

    private void CheckParts(Vector2Int head, Element element)
    {
        // A detonator marks its other cells with DetonatorChild, the other two-by-two kinds with
        // None. The offsets are counted from the head, the cell that holds the element itself.
        var part = element.Type == Detonator ? DetonatorChild : None;
        Expect(ElementKinds.PartOffsets.All(offset => Holds(head + offset, layer => layer.Type == part)), head,
            $"{element.Type} takes 2 x 2 cells, and the other three must be marked as its parts");
    }

    private void CheckWall(Vector2Int cell, int index)
    {
        Expect(_elements.Any(placed => placed.Element.Type == Detonator && placed.Element.TeleportIndex == index), cell,
            $"wall {index} has no detonator");
        // The neighbour may also be the detonator or one of its parts, so a single Wall cell of
        // index 2 passes beside a detonator of index 2, but not beside a wall of index 3.
        Expect(IsSameWall(cell with { X = cell.X - 1 }) || IsSameWall(cell with { X = cell.X + 1 }), cell,
            "a wall is at least two cells wide");

        bool IsSameWall(Vector2Int other) =>
            Holds(other, layer => layer.Type is Wall or Detonator or DetonatorChild && layer.TeleportIndex == index);
    }

    private void CheckTeleport(Vector2Int cell, Element teleport)
    {
        var ends = _elements
            .Where(placed => placed.Element.Type == Teleport && placed.Element.TeleportIndex == teleport.TeleportIndex)
            .Select(placed => placed.Element.TeleportType);
        // Runs for each end, so a lone entry is reported once, and three ends that share an index
        // three times.
        Expect(ends.Order().SequenceEqual([TeleportType.Enter, TeleportType.Exit]), cell,
            $"teleport {teleport.TeleportIndex} needs exactly one entry and one exit");
        Expect(teleport.ChildElement?.Type != Bubble, cell, "a bubble goes over a teleport, not under it");
    }

    private void CheckDropPoints()
    {
        // Uses also counts elements that the level only spawns, so these need a drop point even if
        // none is drawn.
        Expect(!Uses(DropElement) && !Uses(Ufo) || _options.EndGoals.Any(point => Grid.IsPlayable(point)), LevelAspect.Grid,
            "drop elements and UFOs need a drop point on a playable cell");
        Expect(!Uses(BigDropElement) || _options.EndDropMultiCell.Any(IsBigDropPoint), LevelAspect.Grid,
            "big drop elements need a big drop point on a playable cell");

        bool IsBigDropPoint(DropMultiCell point) => point.index == DropMultiCell.LowerLeft && Grid.IsPlayable(point.matrix);
    }

    /// <summary>
    /// Searches the whole stack of the cell; where At gives null, the comparison with true makes
    /// the answer false.
    /// </summary>
    private bool Holds(Vector2Int cell, Func<Element, bool> test) => Grid.At(cell)?.Stack().Any(test) == true;
}
