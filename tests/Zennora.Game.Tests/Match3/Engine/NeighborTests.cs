/*
 * Checks the searches that decide which elements touch: colour groups, large items beside cubes,
 * the spread of chocolate, and whether a move exists. Results are compared with their order, since
 * callers receive lists and the order is part of what is fixed here.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Platform.Geometry;

namespace Zennora.Game.Tests.Match3.Engine;

public sealed class NeighborTests : PuzzleTest
{
    [Fact]
    public void GroupsJoinAcrossEdgesOnlyAndKeepTheOrderOfTheSearch()
    {
        Open("r r g / r r g / g g r");

        // The starting cube comes last in its own group. The red at (2, 2) meets (1, 1) only at a
        // corner, so its search is empty, though listing all groups still returns it as a group of
        // one.
        Assert.Equal("(0, 1) (1, 0) (1, 1) (0, 0)", Cells(Services.Match.FindNeighbors(Rig[0, 0]!, Reds())));
        Assert.Empty(Services.Match.FindNeighbors(Rig[2, 2]!, Reds()));
        Assert.Equal(["(0, 0) (0, 1) (1, 0) (1, 1)", "(2, 2)"], Services.Match.FindAllNeighbors(Reds()).Select(Cells));

        List<GameEntity> Reds() =>
            [.. Rig.Entities.GetGroup(GameMatcher.Color).Where(cube => cube.color.Value == ElementColors.Red)];
    }

    [Fact]
    public void ALargeElementIsTouchedAlongItsEdgesButNotBySuperCubesThatMerge()
    {
        Open("pinata + s / + + s / s s s");
        var (pinata, supers) = (Rig[0, 0]!, Rig.Entities.GetGroup(GameMatcher.Color).ToList());

        // Four super cubes share an edge with the two-by-two pinata; the fifth touches only its
        // corner and counts as 0. With the last argument set, all five don't count as neighbours,
        // but four do.
        Assert.Equal((4, 0), (Services.Match.NeighborCount(pinata, supers), Services.Match.NeighborCount(pinata, [Rig[2, 2]!])));
        Assert.True(Services.Match.IsNeighbor(pinata, supers, false));
        Assert.False(Services.Match.IsNeighbor(pinata, supers, true));
        Assert.True(Services.Match.IsNeighbor(pinata, supers[..4], true));
    }

    [Fact]
    public void ChocolateWouldSpreadToCubesAndEmptyCellsOnly()
    {
        Open("bomb x / r blocker / g _ / g x");

        var ways = Services.Match.FindChocolateSurroundingItems([Rig[0, 1]!, Rig[0, 2]!]);

        // The first cube can spread only downwards, as a bomb and a blocker bound it. The second
        // spreads right into the empty cell, down and up, so the given cubes are targets for each
        // other too.
        Assert.Equal(["AppearBottom", "AppearRight", "AppearBottom", "AppearUp"], ways.Select(way => way.Border));
        Assert.True(ways[1].EntityChield.Is(TypeCell.empty));
        Assert.Null(Services.Match.CheckCellForChocolate(new Vector2Int(-1, 1)));
    }

    [Theory]
    [InlineData("r g / g r", false)]
    [InlineData("r g / r b", true)]
    [InlineData("r g / g bomb", true)]
    public void AMoveIsAGroupOrAPowerUp(string grid, bool hasMove)
    {
        Harness.Install();
        // With shuffling off, a board without a move stays as drawn.
        Match2Events.IsRehafl = false;

        Assert.Equal(hasMove, Open(grid).Services.GameBoardEvents.HasPossibleMove);
    }

    private static string Cells(IEnumerable<GameEntity> items) => string.Join(' ', items.Select(item => item.itemPosition.Value));
}
