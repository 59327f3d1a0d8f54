/*
 * Checks obstacles that need hits on two consecutive moves, a mole and a suitcase. Each test taps
 * the pair beside the corner item, then reads its remaining count and the goal. A move elsewhere
 * restores the lost stage, while a booster is expected to leave it as it was.
 */
using Zennora.Game.Match3.Engine.Boosters;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class RegrowingTests : PuzzleTest
{
    [Theory]
    [InlineData("mole", "p p")]
    [InlineData("mole", "y bomb")]
    [InlineData("suitcase", "p p")]
    public void OnlyHitsOnTwoMovesInARowCollectIt(string element, string miss)
    {
        Open($"{element} p p x {miss}", $"goals {element} 2");
        var item = Rig[0, 0]!;

        Rig.Play(1, 0);
        Assert.Equal((0, $"{element}_0"), (item.gradation.RemainingCount, Rig.ViewAt(0, 0).Sprite!.ShortName));

        // Columns 4 and 5 don't touch the item, so this move misses it and the count climbs from 0
        // back to 1. The next hit therefore starts over, and only the one after it collects.
        Rig.Play(5, 0);
        Assert.Equal((1, $"{element}_1"), (item.gradation.RemainingCount, Rig.ViewAt(0, 0).Sprite!.ShortName));

        Rig.Play(1, 0);
        Assert.Equal([2], Rig.GoalsLeft);

        Rig.Play(1, 0);
        Assert.Equal([1], Rig.GoalsLeft);
        AssertBoard("p . . - . .");
    }

    // Orange is not among the level's colours, so only the corner holds it.
    [Theory]
    [InlineData(AbilityId.Hammer)]
    [InlineData(AbilityId.ColorMagnet)]
    [InlineData(AbilityId.CrossFireworks)]
    [InlineData(AbilityId.LinePowerUpMaker)]
    public void NothingGrowsBackAfterABooster(AbilityId booster)
    {
        Open("mole p p g y b / b g y b g y / g y b g o o", "goals mole 2");
        var mole = Rig[0, 0]!;
        Rig.Play(1, 0);
        Assert.Equal(0, mole.gradation.RemainingCount);

        Rig.UseBooster(booster, 5, 2);
        Rig.Settle();

        Assert.Equal(0, mole.gradation.RemainingCount);
        Assert.Equal([2], Rig.GoalsLeft);
    }
}
