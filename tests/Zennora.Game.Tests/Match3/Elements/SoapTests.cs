/*
 * Pops groups beside soaps, or clears the whole board, and counts the bubbles left on the cells
 * around them.
 */
using Xunit;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class SoapTests : PuzzleTest
{
    private int Bubbles => Rig.Entities.GetGroup(GameMatcher.Bubble).Count;

    [Fact]
    public void SoapBlowsOneBubbleOnEachCellAroundItThatCanTakeOneAndRaisesTheGoal()
    {
        Open("g y g b / cage>g bubble>y y b / soap r r soap", "goals soap, bubble, orange 9").Play(1, 2);

        AssertBoard(". . . . / cage bubble>y bubble>g bubble>b / bubble>_ bubble>y bubble>y bubble>b");
        // Both soaps are gone. Seven cells end up with a bubble, which is what the bubble goal
        // asks for; the cage gets none and a cell already covered keeps just one. The score is two
        // cubes at 20 and two soaps at 250.
        Assert.Equal([0, 7, 9], Rig.GoalsLeft);
        Assert.Equal(40 + 2 * 250, Rig.Score);
    }

    [Fact]
    public void SoapLeavesACellToTheBubbleThatIsOnItsWayThere()
    {
        Open("r soap b / r bubbler b", "goals bubble 9").Play(0, 0);

        var cells = Rig.Entities.GetGroup(GameMatcher.Bubble).Select(bubble => bubble.bubble.position).ToList();
        Assert.Equal(5, cells.Count);
        Assert.Distinct(cells);
    }

    [Theory]
    [InlineData("g y g y g / y g y g y / compass:red compass:red soap y g")]
    [InlineData("s s s s s / s s s s s / s s soap y g")]
    public void ABlastOfTheWholeBoardLeavesTheSoapsBubblesWhole(string grid)
    {
        Open(grid).Play(0, 2);
        Assert.DoesNotContain(Rig.Rows, row => row.Contains("soap"));
        // The soap sits mid-edge in the bottom row, so its own cell and five neighbours make six.
        Assert.Equal(6, Bubbles);
    }
}
