/*
 * Watches what the board does when left alone: hinting at a group, shuffling when there is none,
 * and ending the level where a shuffle can't help. Tests step time without playing, sometimes
 * recolouring a cube to make or break a group, and read the shuffle's state together with the
 * touch lock.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Views;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Levels;

public sealed class BoardWatchTests : PuzzleTest
{
    [Theory]
    [InlineData("r r y b b", 3)]
    [InlineData("r r r b b", 0)]
    public void TheHintShowsTheLargestGroupAndOfEqualOnesTheEarlierColour(string grid, int column)
    {
        Open(grid);

        Harness.StepUntil(() => Enumerable.Range(0, 5).Any(IsHinted), seconds: 5.1f);

        // In the first grid both groups have two cubes and the hint goes to blue at column 3, so
        // ties follow the order of colours and not the columns. In the second, three reds beat two
        // blues.
        Assert.Equal(column, Enumerable.Range(0, 5).First(IsHinted));

        bool IsHinted(int at) => ((ItemView)Rig.ViewAt(at, 0)).ParticleMoveTip!.IsPlaying;
    }

    [Theory]
    [InlineData("r g r g / g r g r / r g r g")]
    [InlineData("r g b / y o p / g y r")]
    [InlineData("r g bomb / b r x")]
    public void ABoardWithoutAGroupIsShuffledUntilItHasOne(string grid)
    {
        Open(grid);
        Harness.StepUntil(() => Services.CubeShuffleService.FindMergeCombnation() == 1 && !Services.CubeShuffleService.Active);
        Rig.Settle();

        var cubes = Rig.Entities.GetGroup(GameMatcher.Color);
        // Both sides are sorted, so only the places may differ: a shuffle keeps the number of
        // cubes of each colour. Bombs and gaps are left out of the comparison.
        Assert.Equal(grid.Split(' ').Where(word => word is not ("/" or "x" or "bomb")).Order(),
            Rig.Board.Split(' ', '\n').Where(word => word is not ("-" or "_" or "bomb")).Order());
        // Each view must have arrived at its entity's cell at full size, as a move cut short would
        // leave picture and data apart.
        Assert.All(cubes, cube =>
        {
            var (view, cell) = (Services.ItemViews.Pool.Get(cube)!, cube.itemPosition.Value);
            Assert.InRange(Vector2.Distance(view.Position, Services.GameBoard.ConvertToLocalPosition(cell)), 0, 0.001f);
            Assert.Equal(Vector2.One, view.Node.LocalScale);
        });
        // No move was spent and touches are accepted again.
        Assert.Equal((20, false), (Rig.MovesLeft, Services.GameBoard.LockTouch));
    }

    [Theory]
    [InlineData("r g b", Outcome.Stuck)]
    [InlineData("r g bomb", Outcome.Playing)]
    public void WhereNoShuffleCanHelpOnlyAPowerUpKeepsTheLevelGoing(string grid, Outcome outcome)
    {
        Open(grid);
        // Added after the board has opened, so an event raised from here on is a repeat and fails
        // the test.
        Match2Events.OnNoMoves += () => Assert.Fail("It is said only once.");
        StepSeconds(3);

        Assert.Equal((outcome, outcome == Outcome.Stuck), (Rig.Outcome, Services.GameBoard.LockTouch));
    }

    [Fact]
    public void AnAttemptThatWaitedForTheBoardLetsGoWhenAGroupTurnsUp()
    {
        Open("r r g");
        // A ball marked for destruction, which the test never removes, is there to keep the
        // attempt waiting. Turning the second cube blue takes away the only group and starts that
        // attempt.
        var doomed = Rig.Entities.CreateEntity();
        doomed.AddElementType(ElementTypes.Ball);
        doomed.isDestroy = true;
        Rig[1, 0]!.color.Value = ElementColors.Blue;
        StepSeconds(1);
        Assert.Equal((true, true), (Services.CubeShuffleService.Active, Services.GameBoard.LockTouch));

        // The red pair is back, so no shuffle is needed: the attempt must end and release the
        // touch lock.
        Rig[1, 0]!.color.Value = ElementColors.Red;
        StepSeconds(1);

        Assert.Equal((false, false), (Services.CubeShuffleService.Active, Services.GameBoard.LockTouch));
    }

    [Fact]
    public void ALessonSwitchesTheShuffleOffAndOnAgain()
    {
        Open("r r g / g b r");
        Match2Events.IsRehafl = false;
        // This leaves no two equal cubes side by side, yet the board must stay as it is for two
        // seconds while shuffling is off.
        Rig[1, 0]!.color.Value = ElementColors.Yellow;
        StepSeconds(2);
        AssertBoard("r y g / g b r");

        Match2Events.IsRehafl = true;
        Harness.StepUntil(() => Services.CubeShuffleService.Active, seconds: 0.6f);
    }
}
