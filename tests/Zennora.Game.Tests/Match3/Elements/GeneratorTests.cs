/*
 * Checks that generators beside a match give only as much as the goal asks for, then switch to
 * their off sprite, and wait for a blast to end before a bubble sets off.
 */
namespace Zennora.Game.Tests.Match3.Elements;

public sealed class GeneratorTests : PuzzleTest
{
    [Fact]
    public void ToastersGiveNoMoreThanTheGoalWantsAndThenSleep()
    {
        // Each match touches both toasters. The first gives 2 of the 3, the second only the last 1
        // and the third nothing, so the score is 120 + 750 = 870.
        Open("generator p p generator", "goals generator 3, orange 9");
        Rig.Play(1, 0);
        Assert.Equal([1, 9], Rig.GoalsLeft);

        Rig.Play(1, 0);
        Rig.Play(1, 0);
        Assert.Equal([0, 9], Rig.GoalsLeft);
        Assert.Equal(6 * 20 + 3 * 250, Rig.Score);
        Assert.All([0, 3], column => Assert.Equal("toaster_off", Rig.ViewAt(column, 0).Sprite!.ShortName));
    }

    [Fact]
    public void AToasterWithoutAGoalGivesNothing()
    {
        Open("generator p p");
        Rig.Play(1, 0);
        Assert.Equal(2 * 20, Rig.Score);
    }

    [Fact]
    public void WashersAimAtDifferentCellsAndCloseWhenThereAreEnoughBubbles()
    {
        // Three washers touch the match but the goal asks for two bubbles, so one washer has
        // nothing to give.
        Open("bubbler p p bubbler / g bubbler y g", "goals bubble 2");
        Rig.Play(1, 0);

        var bubbles = Services.BubbleService.Bubbles;
        Assert.Equal((2, 2), (bubbles.Count, bubbles.DistinctBy(bubble => bubble.bubble.position).Count()));
        Assert.Equal("washer_off", Rig.ViewAt(1, 1).Sprite!.ShortName);
    }

    [Fact]
    public void ABlastIsOverBeforeItsBubbleSetsOff()
    {
        Open("bubbler hrocket b b g", "goals bubble 3");
        Rig.Tap(1, 0);
        // Stops as soon as a bubble is being spawned, which is when the rocket's blast must
        // already have ended.
        Harness.StepUntil(() => Services.GeneratorBubbleService.CurrentlySpawning.Count > 0);
        Assert.False(Services.GameBoardEvents.IsPlayPowerUp);
    }
}
