/*
 * Checks the three rockets that a fireworks box sends out when its last layer goes: which targets
 * they choose, how the board waits for them and how they affect the end of the level. A match
 * beside the box sets it off. The tests then either settle the board or step to a moment when the
 * box is still at work.
 */
using Zennora.Game.Match3.Systems.Elements.FireworkBoxes;
using Zennora.Playtest.Puzzle;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class FireworksTests : PuzzleTest
{
    // The last candidate is never drawn, so the second blocker is reached only when the first has had enough.
    [Theory]
    [InlineData("blocker:2 blocker:3", "p blocker:2")]
    [InlineData("ball blocker:3", "p blocker")]
    [InlineData("cage>blocker:3 metal", "blocker metal")]
    [InlineData("drop blocker:3", "drop p")]
    public void RocketsGoForObstaclesAndWasteNoHit(string targets, string left)
    {
        // The hits add up to three: 2 layers of blocker:2 and 1 of blocker:3, or the cage and 2
        // layers of the blocker inside it. A drop is no target and takes none.
        Open($"r r fireworks x {targets} / b b x x x x / x x x x x exit>g");
        Rig.Play(0, 0);
        AssertBoard($"p p p - {left} / b b - - - - / - - - - - .");
    }

    [Fact]
    public void ARocketThatOnlyBreaksAChainGivesThePrisonerNoLayers()
    {
        Open("cage:3>blocker x b b");
        var cage = new FireworksTargets(Rig.Entities, Services).GetTargetPoint()!;
        // All three layers of the cage go at once, and the blocker inside must come out whole.
        cage.ReplaceGradation(-1);
        Rig.Settle();
        AssertBoard("blocker - b b");
    }

    [Fact]
    public void WithNothingElseTheyClearCubesAndTheBoardWaitsForTheLastBox()
    {
        Open("fireworks r r fireworks / g y g y / y g y g");
        Rig.Tap(1, 0);
        Harness.Step(90);
        Assert.True(Services.GameBoard.LockTouch);

        Rig.Settle();
        // Each box scores 250, and 20 goes to each of the 2 matched cubes and the 6 that the
        // rockets clear, 660 in all.
        Assert.Equal(2 * 250 + (2 + 6) * 20, Rig.Score);
    }

    [Fact]
    public void ABoxThatIsHitAgainWhileItFiresGoesOffOnce()
    {
        Open("r r fireworks x biggoal + / b b x x + +", "goals biggoal 9");
        var box = Rig[2, 0]!;
        Rig.Tap(0, 0);
        // The second hit has to land while the box is firing. Three rockets bring the goal from 9
        // to 6; a box that went off twice would take more.
        Harness.StepUntil(() => Services.GameBoard.FireworksUnderWay > 0);
        box.LoseLayer();
        Rig.Settle();
        Assert.Equal([6], Rig.GoalsLeft);
    }

    [Fact]
    public void TheLastMoveWaitsForARocketThatWinsTheLevel()
    {
        // Seven empty rows put the blocker far from the box, so the rocket is still in the air
        // when the only move has been spent.
        var gap = string.Concat(Enumerable.Repeat("x x x x x x x x x / ", 7));
        Open($"fireworks r r x x x x x x / {gap} x x x x x x x x blocker", "moves 1; goals blocker");
        Rig.Tap(1, 0);
        Harness.StepUntil(() => Rig.Outcome != Outcome.Playing, seconds: 20);
        Assert.Equal(Outcome.Won, Rig.Outcome);
    }
}
