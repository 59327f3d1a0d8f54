/*
 * Checks that broken clay gives up what it holds, and that the join pieces of a tile follow the
 * neighbours still standing.
 */
using System.Collections.Generic;
using System.Linq;
using Zennora.Platform.Drawing;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class ClayTests : PuzzleTest
{
    [Fact]
    public void BrokenTilesGiveUpWhatTheyHold()
    {
        // The match takes one layer from each tile above it. Both single tiles break, so the bomb
        // drops and one aim is collected. The aim inside clay:2 stays, which leaves the goal at 1.
        Open("clay>bomb clay>aim clay:2>aim / r r r / x x x", "goals aim");

        Rig.Play(0, 1);

        AssertBoard("p p p / bomb p clay");
        Assert.Equal([1], Rig.GoalsLeft);
    }

    [Fact]
    public void TilesJoinTheirNeighboursAndPartFromABrokenOne()
    {
        Open("clay:3 y g / clay:3 clay r / x x r");
        Assert.Equal(["end", "lip", "side", "top_angle", "upright"], JoinsAt(0, 1));

        Rig.Play(2, 1);

        Assert.Equal(["end", "upright", "upright"], JoinsAt(0, 1));
    }

    /// <summary>
    /// Hidden pieces are skipped, and the names are sorted so that the order of the child renderers
    /// does not matter.
    /// </summary>
    private IEnumerable<string> JoinsAt(int column, int row) => Rig.ViewAt(column, row).ChildRenderers.OfType<SpriteRenderer>()
        .Where(piece => piece.Node.Active && piece.Node.Name.StartsWith("clay_join", StringComparison.Ordinal))
        .Select(piece => piece.Node.Name["clay_join_".Length..])
        .Order();
}
