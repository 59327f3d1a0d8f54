using Zennora.Game.Analytics.BackOfficeSDK;
using Zennora.Game.Debug;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Debug;

public sealed class DeveloperHookTests() : GameTest(boot: false)
{
    [Fact]
    public void ThePanelTunesTheFallButNeverStopsIt()
    {
        Harness.Install();
        var panel = SettingSpeed.AddTo(Stage.Spawn<Canvas>().Node);
        Step();

        for (var i = 0; i < 5; i++)
        {
            Hand.Tap(panel.Node.Find("AddSpeed")!);
            StepSeconds(0.5f);
        }

        Assert.Equal("speed = 6.7", panel.Node.Find("Speed")!.Require<Label>().Text);

        for (var i = 0; i < 100; i++)
            panel.minusS();
        Assert.True(SettingSpeed.speed > 0);
    }

    [Fact]
    public void AnEventsParametersAreLoggedOneToALine()
    {
        var parameters = new CustomParams
        {
            MapLong = { ["level"] = 3 }, MapString = { ["mode"] = "rush" }, MapDouble = { ["usd"] = 0.5 },
        };

        Assert.Equal("usd = 0.5; \nmode = rush; \nlevel = 3; \n", parameters.Log());
    }
}
