/*
 * Checks small developer tools without booting the game: the fall-speed panel, the frame-rate text
 * and several helpers that word log or version lines. The panel is tapped on a stage of its own,
 * while the others are called directly and their exact strings compared.
 */
using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Debug;
using Zennora.Game.Debug.Console;
using Zennora.Game.Debug.Tools;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Debug;

public sealed class DeveloperHookTests() : GameTest(boot: false)
{
    [Fact]
    public void ThePanelTunesTheFallButNeverStopsIt()
    {
        // Stands in for the boot that the constructor turns off; it has to come before the canvas
        // is spawned.
        Harness.Install();
        var panel = SettingSpeed.AddTo(Stage.Spawn<Canvas>().Node);
        Step();

        for (var i = 0; i < 5; i++)
        {
            Hand.Tap(panel.Node.Find("AddSpeed")!);
            StepSeconds(0.5f);
        }

        Assert.Equal("speed = 6.7", panel.Node.Find("Speed")!.Require<Label>().Text);

        // Far more steps down than the taps went up, so the speed must stop short of zero.
        for (var i = 0; i < 100; i++)
            panel.minusS();
        Assert.True(SettingSpeed.speed > 0);
    }

    /// <summary>
    /// The percentage is the rate divided by 60: 29.5 gives 49.17.
    /// </summary>
    [Theory]
    [InlineData(60f, "60 fps [100.00%]", 0xffffff)]
    [InlineData(29.5f, "29.5 fps [49.17%]", 0xffe030)]
    [InlineData(44.99f, "44.99 fps [74.98%]", 0x40e040)]
    [InlineData(9.99f, "9.99 fps [16.65%]", 0xff3030)]
    public void TheFrameRateIsColouredByItsBandAndGivenAsAShareOfSixty(float fps, string text, uint color) =>
        Assert.Equal((Color.Hex(color), text), FPSCounter.Describe(fps));

    [Fact]
    public void SmallToolsWordTheirLines()
    {
        Assert.Equal("<b><color=#FF6600FF>abc</color></b>", ColorDebug.Tagged("<color=#FF6600FF>", "abc", bold: true));
        // With both flags set, pre-production wins.
        Assert.Equal("1.4.0_915 (PP)", DebugAppVersion.Describe("1.4.0", isPreProduction: true, isProduction: true));
        Assert.Equal("1.4.0_915 (D)", DebugAppVersion.Describe("1.4.0", isPreProduction: false, isProduction: false));
        Assert.Equal("Windows:0 Popup:0 Total:0", WindowCounter.Describe(0, 0));
    }

    [Fact]
    public void AnEventsParametersAreLoggedOneToALine()
    {
        var parameters = new CustomParams
        {
            MapLong = { ["level"] = 3 }, MapString = { ["mode"] = "rush" }, MapDouble = { ["usd"] = 0.5 },
        };

        // Doubles come first, then strings, then longs, whatever the initializer's order.
        Assert.Equal("usd = 0.5; \nmode = rush; \nlevel = 3; \n", parameters.Log());
    }
}
