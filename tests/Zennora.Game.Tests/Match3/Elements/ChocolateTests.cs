/*
 * Checks when chocolate spreads after a move, when it holds still and what happens if its growth
 * is interrupted. A piece that grows also raises the goal, so the goal tells growth from breaking.
 * Tests that need a moment in the middle of a move use Tap or call the services by hand, and
 * settle the board afterwards.
 */
using System.Linq;
using Zennora.Game.Match3.Model;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class ChocolateTests : PuzzleTest
{
    private int Pieces => Rig.Entities.GetGroup(GameMatcher.Chocolate).Count;

    [Theory]
    [InlineData("r r")]
    [InlineData("y vrocket")]
    public void AMoveThatBreaksNoneGrowsOneAndRaisesTheGoal(string move)
    {
        Open($"x x x b y / {move} x g chocolate", "goals chocolate");

        Rig.Play(1, 1);

        // Of the two cubes beside it, the one found last is never taken.
        AssertBoard("- - - . . / . . - chocolate chocolate");
        Assert.Equal([2], Rig.GoalsLeft);
    }

    [Fact]
    public void AMoveThatBreaksOneGrowsNone()
    {
        // A goal without a number asks for the pieces on the board, here 2. One broken and none
        // grown leave 1, although the last piece has a cube beside it to take.
        Open("r r chocolate b chocolate", "goals chocolate");

        Rig.Play(0, 0);

        Assert.Equal((1, 2 * 20 + 250), (Pieces, Rig.Score));
        Assert.Equal([1], Rig.GoalsLeft);
    }

    [Fact]
    public void AHitOnAGrowingPieceTakesItBackAndCostsTheCube()
    {
        Open("r r x g chocolate", "goals chocolate");
        Rig.Tap(0, 0);
        Assert.Equal([2], Rig.GoalsLeft);

        // The piece growing over the g cube is hit before the board settles. The goal falls back
        // from 2 to 1, and a new cube fills the cell because the old one is lost too.
        Rig[3, 0]!.AddCollisionAnimation(TypeCollision.LinePowerUp);
        Rig.Settle();

        AssertBoard("p p - p chocolate");
        Assert.Equal([1], Rig.GoalsLeft);
    }

    [Fact]
    public void SwallowingTheOnlyFallingCubeStillEndsTheFall()
    {
        Open("r r x g chocolate");
        // Empties the cell so that the refill drops a new cube there, which is the one that the
        // chocolate then swallows.
        Services.ItemEntity.PushEntity(Rig[3, 0], "cell");

        // The end of a power-up refills the board, and lets chocolate grow before the new cube has moved.
        Services.GameBoardEvents.OnPowerUp(true);
        Services.GameBoardEvents.OnPowerUp(false);
        Services.ChocolateService.TryAddChocolate([Rig[4, 0]!]);
        Rig.Settle();

        AssertBoard("r r - chocolate chocolate");
    }

    [Fact]
    public void GrowingIntoAHoleLeavesNoPlaceholders()
    {
        Open("r r x x chocolate x / x x x _ chocolate _ / x x x _ x _");
        // The query is copied to a list first, because destroying entities while it still runs
        // would change the collection it reads.
        Rig.Entities.Entities.Where(entity => entity.Is(TypeCell.empty)
            && entity.hasItemLocalPosition).ToList().ForEach(hole => hole.Destroy());

        Rig.Play(0, 0);

        Assert.Equal(3, Pieces);
        Assert.DoesNotContain(Rig.Entities.Entities,
            entity => entity is { hasItemPreviousPosition: true, hasGameBoardElement: false });
    }
}
