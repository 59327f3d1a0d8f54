/*
 * Follows elements that leave by reaching an edge: drops at the bottom and ufos at the top.
 */
using System.Linq;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class TravellerTests : PuzzleTest
{
    [Theory]
    [InlineData("drop y / r r", "drop")]
    [InlineData("bigdrop + / + + / r r", "bigdrop")]
    public void ADropThatEndsItsFallOnAnExitIsCollected(string grid, string goal)
    {
        Open(grid, $"goals {goal} 2");

        // The number of slashes is the index of the bottom row, where the red pair lies in both
        // grids.
        Rig.Play(0, grid.Count(sign => sign == '/'));

        Assert.Equal([1], Rig.GoalsLeft);
        Assert.DoesNotContain("drop", Rig.Board);
    }

    [Fact]
    public void AUfoClimbsARowForEachMoveAndLeavesAtTheTop()
    {
        Open("b x x / g x x / ufo r r", "goals ufo 2");

        Rig.Play(1, 2);
        AssertBoard("b - - / ufo - - / g p p");

        Rig.Play(1, 2);
        AssertBoard("p - - / b - - / g p p");
        Assert.Equal([1], Rig.GoalsLeft);
    }

    [Fact]
    public void AUfoThatFellOrIsBlockedDoesNotClimb()
    {
        Open("b mole / ufo ufo / r x / r x");

        // The left ufo falls two rows with its column and so doesn't climb; the right one has the
        // mole above it.
        Rig.Play(0, 3);

        AssertBoard("p mole / p ufo / b - / ufo -");
    }
}
