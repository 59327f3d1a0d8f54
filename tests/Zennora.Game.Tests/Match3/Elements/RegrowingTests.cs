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

        Rig.Play(5, 0);
        Assert.Equal((1, $"{element}_1"), (item.gradation.RemainingCount, Rig.ViewAt(0, 0).Sprite!.ShortName));

        Rig.Play(1, 0);
        Assert.Equal([2], Rig.GoalsLeft);

        Rig.Play(1, 0);
        Assert.Equal([1], Rig.GoalsLeft);
        AssertBoard("p . . - . .");
    }
}
