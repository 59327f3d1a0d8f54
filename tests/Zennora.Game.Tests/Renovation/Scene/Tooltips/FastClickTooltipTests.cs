/*
 * Checks the jokes Oliver answers fast taps with, on a small stage that holds a main camera, the
 * built tooltips and a bare node named Oliver. The tests drive FastClickTooltip directly, then
 * read the current bubble back through the Oliver property, which is null while he says nothing.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Tests.UI;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene.Tooltips;

public sealed class FastClickTooltipTests : OnStageTest
{
    private readonly FastClickTooltip _taps;

    public FastClickTooltipTests()
    {
        _taps = new FastClickTooltip();
        Stage.Add(new Node("Camera").Add(new Camera { IsMain = true }).Node);
        Stage.Add(CharacterTooltips.Build());
        Stage.Add(new Node("Oliver"));
        Step(2);
    }

    private static TooltipHelper? Oliver => Stage.Find<CharacterTooltips>()!.GetTooltipsHelper().GetCurrentHelper(CharacterId.Oliver);

    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(1.5f, true, false)]
    [InlineData(2.5f, false, true)]
    [InlineData(75, false, true)]
    public void ATapIsSwallowedAnsweredOrLetThroughByHowLongAgoTheLastWas(float seconds, bool joke, bool passed)
    {
        // The watch restarts here, so the seconds stepped next are the age of the last tap: 0.5
        // gives neither a joke nor a pass, 1.5 gives the joke, 2.5 and 75 let the tap through.
        _taps.ResetWatch();
        StepSeconds(seconds);

        Assert.Equal(joke, _taps.TryShowTooltip(CharacterId.Oliver, out var delayPassed));
        Assert.Equal((passed, joke), (delayPassed, Oliver != null));
    }

    [Fact]
    public void TheHeroNeverSaysTheSameJokeTwiceRunningAndNeverStartsWithTheLast()
    {
        var lines = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            _taps.ShowTooltip(CharacterId.Oliver);
            lines.Add(Oliver!.View.Label.Text);
        }

        // The same tapper is used for all twelve lines, so only lines[0] is its first.
        Assert.NotEqual("Shall we save some taps for the cubes?", lines[0]);
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Twelve jokes without a direct repeat must still use three different lines, so
        // alternating between two would fail.
        Assert.Equal(3, lines.Distinct().Count());
    }

    [Fact]
    public void TheFirstJokeOfAnyTapperIsNeverTheLastLine()
    {
        for (var i = 0; i < 40; i++)
        {
            // A new tapper each round makes every line a first one; forty rounds leave little room
            // for a lucky pass.
            new FastClickTooltip().ShowTooltip(CharacterId.Oliver);
            Assert.NotEqual("Shall we save some taps for the cubes?", Oliver!.View.Label.Text);
        }
    }

    [Fact]
    public void SquareBracketsColourTheWordsThatTheyHold()
    {
        var view = Stage.Find<CharacterTooltips>()!.GetTooltipsHelper().GetAvailableTooltip()!.View;
        view.SetText("Mend the [sofa]!");
        Assert.Equal("Mend the <color=#1b7b38bb>sofa</color>!", view.Label.Text);
    }
}
