/*
 * Checks what a tap on coloured cubes does: bursting, merging into power-ups, counting goals and
 * ending the level. Each test draws a small grid with Open and relies on its purple refills to
 * tell new cubes from old ones. Tests that look at an animation, a merge or a flight use Tap and
 * inspect the board before Settle; the others use Play.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Systems;

public sealed class CubeTests : PuzzleTest
{
    [Fact]
    public void AGroupBurstsForOneMoveAndItsColumnsCloseUp()
    {
        // The three joined red cubes score 20 each. The red one at the bottom left touches them
        // only diagonally, so it stays.
        Open("""
            g y b
            r r b
            y r g
            r b g
            """).Play(1, 1);

        AssertBoard("p p b / g p b / y y g / r b g");
        Assert.Equal((19, 60), (Rig.MovesLeft, Rig.Score));
    }

    [Fact]
    public void ALoneCubeShakesAndCostsNothing()
    {
        Open("r g / g r / b b").Tap(0, 0);

        Assert.Equal("WrongTap", Rig.ViewAt(0, 0).Animation);
        Rig.Settle();
        AssertBoard("r g / g r / b b");
        Assert.Equal(20, Rig.MovesLeft);
    }

    [Theory]
    [InlineData(4, "p", "cellred")]
    [InlineData(5, "vrocket", "linecellred")]
    [InlineData(7, "bomb", "rangecellred")]
    [InlineData(9, "compass", "colorcellred")]
    public void AGroupShowsItsPowerUpAndLeavesItOnTheTappedCell(int size, string made, string sprite)
    {
        // With horizontal 0 a group of five makes an upright rocket, which fixes the expected
        // word. Four cubes make nothing, and the tapped cell is refilled.
        Open(string.Join(' ', Enumerable.Range(0, 9).Select(column => column < size ? "r" : "g")),
            "colors purple 99 red 1; horizontal 0");
        Assert.Same(Services.Sprite.GetSprite(sprite), Rig.ViewAt(0, 0).Sprite);

        Rig.Play(2, 0);

        Assert.Equal(made, Rig.Board.Split(' ')[2]);
        Assert.Equal((19, 20 * size, size > 4 ? 1 : 0), (Rig.MovesLeft, Rig.Score, Match2Events.GeneratedPowerUps));
    }

    [Fact]
    public void APowerUpThatIsSwitchedOffHandsItsGroupsToTheOneBelow()
    {
        Harness.Install();
        // The switch is set before the level opens. Nine red cubes would make a compass; with that
        // disabled they fall back to the bomb.
        Config.MatchConfig.DisablePowerupsCombination([PowerUp.ColorCompass]);
        Open("r r r / r r r / r r r", "colors red");

        Assert.Equal(PossiblePowerUpTypes.Range, Rig[0, 0]!.color.PossiblePowerUpType);
        Rig.Play(1, 2);
        AssertBoard(". . . / . . . / . bomb .");
    }

    [Fact]
    public void TapsDuringAMergeAreDroppedAndNotKept()
    {
        Open("r r r r r / g g b b y").Tap(0, 0);
        Rig.Play(0, 1);

        // The dot hides the rocket's direction, which is random here. The green pair is still
        // there, so the second tap did nothing, even later.
        AssertBoard(". p p p p / g g b b y");
        Assert.Equal(19, Rig.MovesLeft);
    }

    [Fact]
    public void SuperCubesEachBecomeAPowerUpWhereTheyStandAndAllFire()
    {
        Open("s s s s s / g b g b g / y y r r y", "horizontal 0").Tap(0, 0);
        StepSeconds(0.4f);
        AssertBoard("vrocket vrocket vrocket vrocket vrocket / g b g b g / y y r r y");

        Rig.Settle();
        AssertBoard("p p p p p / p p p p p / p p p p p");
        Assert.Equal(19, Rig.MovesLeft);
    }

    [Fact]
    public void OnlyAsManyCubesFlyAsTheGoalNeeds()
    {
        // Four red cubes burst but the goal lacks three, so three goal entities fly while the
        // score still counts all four.
        Open("r r r r / g g b b", "goals red 3, orange 5").Tap(0, 0);
        Assert.Equal(3, Rig.Entities.GetGroup(GameMatcher.Goal).Count);

        Rig.Settle();
        Assert.Equal([0, 5], Rig.GoalsLeft);
        Assert.Equal(80, Rig.Score);
    }

    [Theory]
    [InlineData("goals red 2, green 2", Outcome.Won)]
    [InlineData("goals red 2, green 3", Outcome.OutOfMoves)]
    public void TheLastMoveEndsTheLevel(string goals, Outcome outcome)
    {
        Open("r r / g g", $"moves 2; {goals}").Play(0, 0);
        Rig.Play(0, 1);
        // This tap comes after the last move and must change nothing: the score stays at 80, for
        // two pairs of cubes.
        Rig.Play(0, 0);

        Assert.Equal((outcome, 80), (Rig.Outcome, Rig.Score));
    }
}
