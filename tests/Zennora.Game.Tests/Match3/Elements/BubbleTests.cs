/*
 * Checks which hits burst a bubble that lies over a cube or power-up, and what it then scores and
 * counts towards the goal.
 */
using Zennora.Game.Match3.Engine.Boosters;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class BubbleTests : PuzzleTest
{
    /// <summary>
    /// A bubble beside a match stays, as in the second row; it goes only when the cell under it is
    /// cleared. With compass:red the bubble over r bursts and the one over y does not.
    /// </summary>
    [Theory]
    [InlineData("r bubble>r g", 1)]
    [InlineData("r r bubble>g", 0)]
    [InlineData("r r bubble>bomb", 0)]
    [InlineData("r bubble>r bubble>r bubble>r bubble>r bubble>r", 5)]
    [InlineData("hrocket bubble>g bubble>orange bubble>vrocket", 3)]
    [InlineData("bubble>bomb bubble>g y bubble>g", 2)]
    [InlineData("compass:red g bubble>r bubble>y", 1)]
    [InlineData("bubble>hrocket bubble>bomb g bubble>y", 3)]
    [InlineData("bubble>compass:red compass:red g bubble>y", 2)]
    [InlineData("hrocket vrocket g y bubble>g", 1)]
    [InlineData("bomb bomb g bubble>y", 1)]
    [InlineData("compass:red hrocket g y bubble>r", 1)]
    [InlineData("compass:red bomb g y bubble>r", 1)]
    public void ItBurstsWithTheCubeOrPowerUpUnderIt(string row, int burst)
    {
        // The goal of 9 is more than the bubbles in any row, so it stays open and its drop gives
        // the number that burst.
        Open($"{row} x b b", "goals bubble 9, orange 9");
        Rig.Play(0, 0);
        Assert.Equal(9 - burst, Rig.GoalsLeft[0]);
    }

    [Theory]
    [InlineData(AbilityId.CrossFireworks)]
    [InlineData(AbilityId.LinePowerUpMaker)]
    public void TheBoostersThatClearALineBurstItOnce(AbilityId booster)
    {
        Open("bubble>g y x b b", "goals bubble 9").UseBooster(booster, 0, 0);
        Rig.Settle();
        Assert.Equal([8], Rig.GoalsLeft);
    }

    [Theory]
    [InlineData(AbilityId.Hammer)]
    [InlineData(AbilityId.ColorMagnet)]
    public void ABoosterScoresItTwiceAndCountsItOnce(AbilityId booster)
    {
        // The plain board is played first, because the goals read below belong to whichever board
        // was opened last. The difference between the two scores is the bubble's own share, 500
        // points for one step of the goal.
        var plain = ScoreOf("g");
        Assert.Equal(plain + 2 * 250, ScoreOf("bubble>g"));
        Assert.Equal([8], Rig.GoalsLeft);

        int ScoreOf(string cell)
        {
            Open($"{cell} b b", "goals bubble 9").UseBooster(booster, 0, 0);
            Rig.Settle();
            return Rig.Score;
        }
    }
}
