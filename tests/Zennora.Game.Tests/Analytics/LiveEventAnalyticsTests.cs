/*
 * Shows the introduction of each of three tournaments and checks what analytics hears. A test
 * joins the tournaments, puts what it needs into the server's stored player or club and logs in
 * again, so that the client's managers hold those values. It then passes the intro action to
 * Introduce, which waits for the window, checks the two reports common to the introductions and
 * returns the window's own. The test compares the remaining fields of that report with the manager
 * or the club.
 */
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Events;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Tests.Features.Events;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Analytics;
using Zennora.LocalServices.GameApi.Tournaments;
using Zennora.LocalServices.Transport;
using Zennora.Playtest.Harness;
using static Zennora.LocalServices.Analytics.AnalyticsSink;

namespace Zennora.Game.Tests.Analytics;

/// <summary>The tournaments' introductions as the services hear them, with the values their managers hold.</summary>
public sealed class LiveEventAnalyticsTests : TournamentTest
{
    /// <summary>
    /// The keys that close these reports, in the order in which the services receive them.
    /// </summary>
    private static readonly string[] LGC = ["GameDay", "Level", "CDN"];

    private IReadOnlyList<AnalyticsRecord> All => Harness.Backend.Analytics.Records;

    [Fact]
    public void TheTopScoreIntroductionOpensItsWindowThenTellsThatTheEventIsAvailable()
    {
        Join();
        // The id is passed as a function because Introduce reads it after the window has opened,
        // not at the time of this call.
        var report = Introduce(new ShowTopScoresIntroAction(new OneListener()), WindowType.TopScoreIntro, "TopScore", "TopScoreWindowOpen",
            () => TopScore.AnalyticsId);
        Assert.Equal(TopScore.GroupId, Convert.ToInt32(report["GroupId"]));
    }

    [Fact]
    public void TheRushIntroductionCarriesTheRunningRush()
    {
        Join();
        var running = Managers.DesignModelManager.GetRoyalRushActiveEvent()!;
        // The client learns of its participation from the server, so it is written to the account
        // and saved before LogIn fetches the profile.
        Account.Profile.RoyalRush.Participation.Add(new RoyalRushParticipation { EventId = running.Id });
        Server.Players.Save(Account);
        LogIn();

        var report = Introduce(new ShowRoyalRushIntroAction(new OneListener()), WindowType.RoyalRushIntro, "RoyalRush", "RR_WindowOpen",
            () => Rush.AnalyticsId);
        Assert.Equal((Rush.GroupId, Rush.Score), (Convert.ToInt32(report["GroupId"]), Convert.ToInt32(report["Diamonds"])));
    }

    [Fact]
    public void TheClubTournamentIntroductionCarriesTheClubsIdAndMembers()
    {
        Join();
        // The player is a member from the beginning; FillClub brings the club to 3 in all, the
        // number expected in the report.
        var club = new Clan { Id = Guid.NewGuid(), Name = "Moss & Mortar", Members = [new ClanMember { ProfileId = User.UserIdGuid }] };
        TopTeams.FillClub(club, 3);
        Server.Clubs.Save(club);
        Account.Profile.ClanId = club.Id;
        Server.Players.Save(Account);
        // Answers the client's question about its own club from the stored clubs. The handler has
        // to be in place before MyClubStatus asks, and Settle lets the answer arrive before the
        // new login.
        Server.Map("POST clan/my", (player, _) => Answer.Of(new ClanMyClanStatusResponse { Clan = Server.Clubs.Find(player.Profile.ClanId) }));
        Managers.ClubManager.MyClubStatus();
        Settle();
        LogIn();

        var report = Introduce(new ShowTopTeamIntroAction(new OneListener()), WindowType.TopTeamIntro, "TopTeam", "TopTeamWindowOpen",
            () => TopTeam.AnalyticsId);
        Assert.Equal(((string?)club.Id.ToString("D"), 3), ((string?)report["TeamId"], Convert.ToInt32(report["Members"])));
    }

    /// <summary>
    /// Runs the introduction and checks its two reports: the window's own, with the event's id and its hours left, then the
    /// event's availability. This boot never opens the back office, so the analytics SDK's copy of each report is read.
    /// </summary>
    private AnalyticsRecord Introduce(ActionBase intro, WindowType window, string name, string windowEvent, Func<long> analyticsIdOf)
    {
        // Remembers where the log stood, so that reports from joining and logging in are not
        // mistaken for the introduction's.
        var mark = All.Count;
        Managers.ActionManager.AddAction(intro);
        Harness.StepUntilOpen(window);
        var analyticsId = analyticsIdOf();
        // An id of 0 on both sides would make the comparisons below pass without proving anything.
        Assert.NotEqual(0, analyticsId);

        var sent = All.Skip(mark).Where(r => r.Service == AnalyticsSdk).ToList();
        var available = Assert.Single(sent, r => r.Name == "EventAvailable");
        Assert.Equal(["Name", "ZNEvent_ID", .. LGC], available.Keys());
        // Convert is used because the values are boxed: a direct cast to long would throw if a
        // record held an int.
        Assert.Equal((name, analyticsId), ((string?)available["Name"], Convert.ToInt64(available["ZNEvent_ID"])));

        var opened = sent.FindIndex(r => r.Name == windowEvent);
        // Checks presence and order at once. FindIndex gives -1 for a missing report, which falls
        // below the range, and the upper end requires the window's report to come before the
        // availability.
        Assert.InRange(opened, 0, sent.IndexOf(available) - 1);
        var report = sent[opened];
        // Here Name is that of the window type, while the availability report carries the event's
        // short name.
        Assert.Equal((window.ToString(), analyticsId, 12L),
            ((string?)report["Name"], Convert.ToInt64(report["ZNEvent_ID"]), Convert.ToInt64(report["EventTime"])));
        return report;
    }
}
