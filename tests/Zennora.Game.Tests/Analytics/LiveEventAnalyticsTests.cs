using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Events;
using Zennora.Game.Tests.Features.Events;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Analytics;
using Zennora.Playtest.Harness;
using static Zennora.LocalServices.Analytics.AnalyticsSink;

namespace Zennora.Game.Tests.Analytics;

/// <summary>A tournament's introduction as the services hear them, with the values their managers hold.</summary>
public sealed class LiveEventAnalyticsTests : TournamentTest
{
    private static readonly string[] LGC = ["GameDay", "Level", "CDN"];

    private IReadOnlyList<AnalyticsRecord> All => Harness.Backend.Analytics.Records;

    [Fact]
    public void TheIntroductionOpensItsWindowThenTellsThatTheEventIsAvailable()
    {
        Join();
        const string name = "TopScore";
        var window = WindowType.TopScoreIntro;
        var mark = All.Count;
        Managers.ActionManager.AddAction(new ShowTopScoresIntroAction(new OneListener()));
        Harness.StepUntilOpen(window);
        var analyticsId = TopScore.AnalyticsId;
        Assert.NotEqual(0, analyticsId);

        // This boot never opens the back office, so the analytics SDK's copy of each report is read.
        var sent = All.Skip(mark).Where(r => r.Service == AnalyticsSdk).ToList();
        var available = Assert.Single(sent, r => r.Name == "EventAvailable");
        Assert.Equal(["Name", "ZNEvent_ID", .. LGC], available.Keys());
        Assert.Equal((name, analyticsId), ((string?)available["Name"], Convert.ToInt64(available["ZNEvent_ID"])));

        // The window's own report comes first and reads the running event: its id and the hours left.
        var opened = sent.FindIndex(r => r.Name is "TopScoreWindowOpen");
        Assert.InRange(opened, 0, sent.IndexOf(available) - 1);
        var report = sent[opened];
        Assert.Equal((window.ToString(), analyticsId, 12L), ((string?)report["Name"], Convert.ToInt64(report["ZNEvent_ID"]), Convert.ToInt64(report["EventTime"])));
    }
}
