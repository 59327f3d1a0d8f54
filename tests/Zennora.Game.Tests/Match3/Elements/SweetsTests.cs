/*
 * Tests two-by-two boxes whose coloured lamps are each worth one goal item and 250 points. One
 * test pops a group touching two boxes, the other strips layers directly to reach counts a normal
 * move would not give.
 */
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Tests.Match3.Elements;

public sealed class SweetsTests : PuzzleTest
{
    [Fact]
    public void AGroupTakesTheLampOfItsColourFromEachBoxOnce()
    {
        Open("box + r box + / + + r + +", "colors blue red green; goals box 6");
        Rig.Play(2, 0);

        Assert.All([0, 3], column =>
            Assert.Equal([ElementColors.Blue, ElementColors.Green], ((BoxOfSweetsView)Rig.ViewAt(column, 0)).Lamps.Keys));
        Assert.Equal([4], Rig.GoalsLeft);
        Assert.Equal(2 * 20 + 2 * 250, Rig.Score);
    }

    [Theory]
    [InlineData("box", "purple red blue green")]
    [InlineData("box", "purple red purple blue green")]
    [InlineData("samebox:red", "purple")]
    public void EveryLampCountsOnceHoweverManyGoAtATime(string box, string colors)
    {
        Open($"{box} + b b / + + g y", $"colors {colors}; goals box 9");
        var head = Rig[0, 0]!;
        // Four lamps, two hits: goal 9 to 7, two lamps left. Three more hits find only two lamps,
        // so the goal stops at 5 and the surplus hit earns nothing. The emptied box then frees its
        // cells for cubes.
        Hit(times: 2);
        Assert.Equal([7], Rig.GoalsLeft);
        Assert.Equal(2, Rig.ViewAt(0, 0).Node.GetAllInChildren<LampItemView>().Count);

        Hit(times: 3);
        Assert.Equal([5], Rig.GoalsLeft);
        Assert.Equal(4 * 250, Rig.Score);
        Assert.True(Rig[1, 1]!.hasColor);

        void Hit(int times)
        {
            for (var i = 0; i < times; i++)
                head.LoseLayer();
            Rig.Settle();
        }
    }
}
