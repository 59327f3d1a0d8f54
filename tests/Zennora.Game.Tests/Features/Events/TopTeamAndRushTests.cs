/*
 * Drives the team cup, the rush and the score league through client and local server together, on
 * the short tournaments and groups of ten that TournamentTest's design sets up. Tests that need a
 * running event begin with Join, which loads that design and logs in; the other window tests open
 * introductions under the harness's quiet design. Settle lets reports and requests be answered, so
 * values that come from the server are read after it. Where the server must know more, such as a
 * club or a rush participation, the test saves it there first and logs in again so that the client
 * picks it up.
 */
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Rush.Windows;
using Zennora.Game.Framework.Events;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.GameApi;
using Zennora.LocalServices.GameApi.Tournaments;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Events;

public sealed class TopTeamAndRushTests : TournamentTest
{
    [Fact]
    public void AClubScoresTogether_ItsBoardPaysCoinsPerPlace_AndLeavingTheClubEndsTheEvent()
    {
        // Joining brings the design with a running cup, yet a player without a club gets no event
        // from it.
        Join();
        Assert.False(TopTeam.IsExist);

        var club = new Clan { Id = Guid.NewGuid(), Name = "Moss & Mortar", Badge = "Badge3", Members = [new ClanMember { ProfileId = User.UserIdGuid }] };
        // Brings the club to three members, exactly the design's MinTeamSizeToPlay; a smaller club
        // would fall below what the cup asks for.
        TopTeams.FillClub(club, 3);
        Server.Clubs.Save(club);
        // The club must be saved and the account must name it before the status request, because
        // the mapped answer looks the club up by the player's ClanId.
        Account.Profile.ClanId = club.Id;
        Server.Players.Save(Account);
        Server.Map("POST clan/my", (player, _) => Answer.Of(new ClanMyClanStatusResponse { Clan = Server.Clubs.Find(player.Profile.ClanId) }));
        Managers.ClubManager.MyClubStatus();
        Settle();
        // The second login comes after the client knows its club, and the cup is active from then
        // on.
        LogIn();
        Assert.Equal((true, true, 3), (TopTeam.IsActive, TopTeam.IsIconAvailable, Managers.ClubManager.Members.Count));

        TopTeam.ReportWin(4);
        Settle();
        Assert.Equal((4, TopTeam.EventId), (TopTeam.Score, Managers.ServerProfileManager.TopTeamParticipationId));
        // The place is only held within the group, and the own row is then found by that place
        // rather than assumed to be the first.
        Assert.InRange(TopTeam.ClubPosition, 1, GroupSize);

        Managers.ActionManager.AddAction(new ShowTopTeamLeaderBoardHudAction());
        Harness.StepUntilOpen(WindowType.TopTeamLeaderboard);
        StepSeconds(1);
        var rows = Stage.Find<TopTeamLeaderBoardWindowView>()!.Rows.Cast<TopTeamLeaderBoardPlayerView>().ToList();
        Assert.Equal(GroupSize, rows.Count);
        var own = rows.Single(row => row.Data!.Position == TopTeam.ClubPosition);
        Assert.Equal(("Moss & Mortar", "4"), (own.Parts.Name, own.Parts.Score));

        // Each club wears its own badge; the rivals' are badges too, not the empty one.
        var clubs = Managers.ClubManager;
        Assert.Same(clubs.GetBadge("Badge3"), own.Data!.BadgeData);
        Assert.All(rows.Where(row => row != own), row => Assert.NotSame(clubs.GetBadge(null), row.Data!.BadgeData));
        var first = rows.Single(row => row.Data!.Position == 1);
        // The coins shown are for a full club, not for the three members present: 50 each times
        // the design's 20 gives 1000. The design rewards place 1 alone, so the row at place 2 has
        // no reward to show.
        Assert.Equal(($"{TeamCoins * MaxMembers}", true), (first.RewardCount, first.IsRewardShown));
        Assert.False(rows.Single(row => row.Data!.Position == 2).IsRewardShown);

        // A paying place says in words that each member gets the coins; the next press hides it, and a place without coins shows nothing.
        var tooltip = Stage.Find<TopTeamLeaderBoardWindowView>()!.RewardsTooltip;
        Hand.Tap(first.Node);
        StepSeconds(0.5f);
        Assert.Equal((true, "TXT_TOP_TEAM_REWARD_INFO".Localize(LocalesCategory.UI)), (tooltip.IsShown, tooltip.RewardText));
        Hand.Tap(rows.Single(row => row.Data!.Position == 2).Node);
        StepSeconds(0.5f);
        Assert.False(tooltip.IsShown);

        // The club's own tab asks once per opening, and the rating tab builds the clubs again from the board it has.
        var view = Stage.Find<TopTeamLeaderBoardWindowView>()!;
        Tap("TopTeamLeaderboard/Panel/Paper/Tabs/MyClubTab");
        Tap("TopTeamLeaderboard/Panel/Paper/Tabs/RatingTab");
        Tap("TopTeamLeaderboard/Panel/Paper/Tabs/MyClubTab");
        // Two visits to the club tab made one request. Each tab switch also empties the other
        // list, hence three club rows and no rating rows here, and the reverse once the rating tab
        // is back.
        Assert.Equal((1, 3, 0), (Calls("topteam/myteam"), view.MyClubRows.Count, view.Rows.Count));
        Assert.Equal("4", view.MyClubRows.Single(row => row.Parts.Name == "").Parts.Score);
        Tap("TopTeamLeaderboard/Panel/Paper/Tabs/RatingTab");
        Assert.Equal((GroupSize, 0), (view.Rows.Count, view.MyClubRows.Count));
        Managers.WindowsManager.CloseAll();

        // The leave answer is fed straight to the profile manager, without a request. The event
        // must vanish from that alone, and a club that left must not report the cup as completed.
        Managers.ServerProfileManager.Parse(new ClanLeaveResponse());
        Assert.Equal((false, false, 0), (TopTeam.IsExist, TopTeam.IsIconAvailable, Calls("topteam/complete")));
    }

    [Fact]
    public void TheRushIntroShowsACountdownOnlyWhenTheRaceHasOne()
    {
        // The quiet design schedules no race: the announcement is only its text.
        Managers.WindowsManager.ForceOpen(WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(null));
        Harness.StepUntilOpen(WindowType.RoyalRushIntro);
        var view = Stage.Find<RoyalRushIntroWindowView>()!;
        Assert.False(view.TimerAvailability);
        Assert.Contains("TXT_ROYAL_RUSH_INFO_1".Localize(LocalesCategory.UI), view.WelcomeText.Text);
        Managers.WindowsManager.CloseAll();
        Settle();

        // Same window and same null data as before; only the design differs, now with a race
        // running, so the countdown has to come from the schedule.
        Join();
        Managers.WindowsManager.ForceOpen(WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(null));
        Harness.StepUntilOpen(WindowType.RoyalRushIntro);
        view = Stage.Find<RoyalRushIntroWindowView>()!;
        Assert.True(view.TimerAvailability);
        var race = Managers.DesignModelManager.GetRoyalRushActiveEvent()!;
        // Recomputed from the clock after the window has opened, since stepping moves time on. A
        // race that began at midnight and lasts a day has 43,200 seconds left at noon; the cast
        // drops the fraction before formatting.
        var left = (int)(race.StartTime.AsUtc() + race.Duration - Game.Framework.Dates.DateHelper.TimeUtcNow).TotalSeconds;
        Assert.Equal(Managers.TimeFormatManager.FormatTimer(left, withLetters: true), view.TimerText.Text);
    }

    /// <summary>In every language, neither the announcement nor the introduction leaves a word alone on a line.</summary>
    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.German)]
    [InlineData(GameLanguage.Spanish)]
    [InlineData(GameLanguage.Russian)]
    public void TheRushTextsWrapWithoutAWordLeftAlone(GameLanguage language)
    {
        // Set before the window opens and before the descriptions are read, so both are in the
        // language under test.
        LocaleManager.Instance.SetLanguage(language);
        Managers.WindowsManager.ForceOpen(WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(null));
        Harness.StepUntilOpen(WindowType.RoyalRushIntro);
        var block = Stage.Find<RoyalRushIntroWindowView>()!.WelcomeText.Block;
        // Both descriptions are read from their handlers and measured in the open window's text
        // block settings, so the introduction is covered even though only one of the two can be on
        // screen.
        string[] texts = [new RoyalRushIntroWindowMediator.RoyalRushAnnounceWindowHandler().Description,
            new RoyalRushIntroWindowMediator.RoyalRushIntroWindowHandler().Description];

        foreach (var sentence in texts.SelectMany(static text => text.Split('\n')))
        {
            Assert.DoesNotContain("TXT_", sentence);
            // Dropping the last word must not lower the line count: a sentence of three lines that
            // needs two without its last word has left that word alone. Each sentence must contain
            // a space, or the slice would throw.
            var shorter = sentence[..sentence.LastIndexOf(' ')];
            Assert.True(Lines(sentence) == Lines(shorter), $"{language}: the last word of \"{sentence}\" is alone on its line");
        }

        // Measures in a fresh block with the window's own style, box and alignment, leaving the
        // displayed text untouched; a change to any of these in the window changes the wrapping
        // tested here.
        int Lines(string text) => new TextBlock { Text = text, Style = block.Style, Box = block.Box, Align = block.Align }.LineCount;
    }

    /// <summary>The info button keeps clear of the ribbon, the showcase and the text, on every shape of screen.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    [InlineData(1680, 720)]
    public void TheRushAndLeagueIntroductionsInfoButtonsCoverNothing(int width, int height)
    {
        Screen.Resize(width, height);
        foreach (var (type, data) in new (WindowType, WindowData)[]
        {
            (WindowType.RoyalRushIntro, new RoyalRushIntroWindowData(null)),
            (WindowType.TopScoreIntro, new TopScoreIntroWindowData(null)),
        })
        {
            Managers.WindowsManager.ForceOpen(type, data);
            Harness.StepUntilOpen(type);
            var panel = SceneTree.Require($"{type}/Panel");
            // World rectangles put the button and the nested paper parts in one coordinate space,
            // so they can be compared although their parents differ.
            var info = SceneTree.Require($"{type}/Panel/Info").WorldRect;
            Assert.True(SceneTree.IsTappable(SceneTree.Require($"{type}/Panel/Info")), $"{type} at {width}x{height}");
            foreach (var other in new[] { "Ribbon", "Paper/Showcase", "Paper/Welcome", "Close" })
                Assert.False(info.Overlaps(panel.Find(other)!.WorldRect), $"{type} at {width}x{height}: the info button covers {other}");
            // Closed and settled so that the next introduction is opened and measured without this
            // one on the stage.
            Managers.WindowsManager.CloseAll();
            Settle();
        }
    }

    [Fact]
    public void ARushThatTheProfileNamesIsJoinedWhateverTheLevel_AndItsCycleMovesWithEachWin()
    {
        Join();
        // At level 20, with no participation in the profile, the running race alone does not give
        // the player a rush.
        Assert.False(Rush.IsExist);

        var running = Managers.DesignModelManager.GetRoyalRushActiveEvent()!;
        // The participation is written to the saved server account, so it reaches the client only
        // with the login that follows.
        Account.Profile.RoyalRush.Participation.Add(new RoyalRushParticipation { EventId = running.Id });
        Server.Players.Save(Account);
        LogIn();
        // The first rush level is 101, the head of the design's list 101, 102, 103, although the
        // player's own progress is at level 20.
        Assert.Equal((true, 101, false), (Rush.IsActive, Rush.Match2Level, Rush.IsIntroduced));

        // The win counts on the client at once: score 1 and level 102. IsFirstLevelEnded, the
        // server score and the place are checked only after Settle, when the server has answered.
        Rush.ReportWin();
        Assert.Equal((1, 1, false, 102), (Rush.Score, Rush.LevelIndex, Rush.IsFirstLevelEnded, Rush.Match2Level));
        Settle();
        Assert.Equal((1, 1, true, 1), (Rush.ServerScore, Rush.LevelIndex, Rush.IsFirstLevelEnded, Rush.PlayerPosition));
        Assert.Equal(1, Account.Profile.RoyalRush.Participation.Single().Level);

        // Index 4 lies past the three rush levels and wraps round: 4 mod 3 is 1, which is level
        // 102 again.
        Rush.LevelIndex = 4;
        Assert.Equal(102, Rush.Match2Level);
    }

    [Fact]
    public void TheServerFillsTheGroupWithRivals_AndKeepsTheScheduleIdsFromRunToRun()
    {
        Join();
        TopScore.ReportWin(2);
        Settle();
        TopScoreGetLeaderboardResult? board = null;
        // The board arrives through this callback, so it must be registered before the request and
        // read after Settle.
        TopScore.OnLeaderBoardGet.Add(result => board = result);
        Net.TopScoreLeaderBoard();
        Settle();

        Assert.Equal(GroupSize, board!.Members.Count);
        // Rivals score nothing, so two points put the player at the head of the ten.
        Assert.Equal((User.UserIdGuid, 2), (board.Members[0].PlayerId, board.Members[0].Score));
        // A second source built from the same text must give the running entry the same id, or a
        // saved participation would lose its event after a restart. The start is inclusive and the
        // end exclusive, and Single demands exactly one running entry.
        Assert.Equal(TopScore.EventId, new DesignSource(Design).Current.Model.TopScoreSettings.Schedule
            .Single(entry => entry.StartTime <= Zennora.Platform.Time.Clock.UtcNow && Zennora.Platform.Time.Clock.UtcNow < entry.StartTime + entry.Duration).Id);
    }
}
