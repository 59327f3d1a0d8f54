/*
 * Plays a league tournament from joining to the next round: stars are won and reported, the round
 * expires, the board completes it, the prize is collected and the player moves to another league.
 * TopScore holds the local side, Account the server's record, and the tests compare the two after
 * Settle has let requests finish. Much hangs on the order: an expired round gives no prize until
 * the board action has completed it, and the next round waits until the league change was shown.
 * Tests of the board alone skip the server and open the window with a member list of their own.
 */
using Zennora.Game.Features.Events.Actions;
using Zennora.Game.Features.Events.Leagues;
using Zennora.Game.Features.Events.Leagues.Windows;
using Zennora.Game.Features.Events.Tournaments.Leaderboards;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Events;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Assets;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Events;

public sealed class TopScoreTests : TournamentTest
{
    [Fact]
    public void ARoundIsJoinedScoredCompletedPaidOnceAndTheNextStartsInTheNewLeague()
    {
        Join();
        // Before any score the player is placed last, so the previous position equals the size of
        // the group.
        Assert.Equal((true, true, 0, GroupSize), (TopScore.IsActive, TopScore.IsIconAvailable, TopScore.LeagueID, TopScore.PreviousPlayerPosition));

        TopScore.ReportWin(3);
        // The win counts locally at once, before the server has answered.
        Assert.Equal((3, 3), (TopScore.Score, TopScore.ScoreForAnimation));
        Settle();
        // The answer has moved the 3 stars from ScoreToReport into the confirmed score, and the
        // only player with stars is first.
        Assert.Equal((3, 0, 1), (TopScore.Participation!.Score, TopScore.ScoreToReport, TopScore.PlayerPosition));
        Assert.Equal(3, Account.Profile.TopScore.Participation.Single().Score);

        // The round ends while the game is closed; the board after start-up completes it first.
        var firstEvent = TopScore.EventId;
        Restart(TimeSpan.FromHours(13));
        // Time alone only expires the round; the prize does not exist before the round is
        // completed with the server.
        Assert.Equal((firstEvent, true, false), (TopScore.EventId, TopScore.IsExpired, TopScore.IsRewardExist));
        Managers.ActionManager.AddAction(new ShowTopScoreLeaderBoardAction());
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        // First place leads up from league 0, so the profile already names league 1 although the
        // prize is not yet collected.
        Assert.Equal((true, 1), (TopScore.IsRewardExist, Managers.ServerProfileManager.TopScoreLeague));

        // Quitting before the claim keeps the prize; the record keeps its place under its own name.
        Restart();
        Assert.True(TopScore.IsRewardExist);
        // Looks at the stored text itself, because saves are read back by these names and another
        // name would lose the place.
        var stored = LocalDataManager.Serialize(new TopScoresData { PlayerPosition = 1 });
        Assert.Contains("\"PlayerPosition\":1", stored);
        Assert.DoesNotContain("\"Position\"", stored);
        var coins = Coins;
        TopScore.CollectRewards();
        Assert.Equal((coins + FirstPlaceCoins, false, true), (Coins, TopScore.IsRewardExist, TopScore.IsCompleted));

        Restart();
        // The same balance after another start: a collected prize does not come back from the save
        // or from the server.
        Assert.Equal(coins + FirstPlaceCoins, Coins);
        Clock.Skip(TimeSpan.FromDays(1));
        // A day later the server has a new event, and parsing the profile lets the game take it up
        // in place of the completed one.
        Push();
        Managers.ServerProfileManager.Parse(Account.Profile);
        // Both parts of the condition are needed, since an active event under the old id would not
        // be a new round.
        Assert.Equal((true, 1), (TopScore.EventId != firstEvent && TopScore.IsActive, TopScore.LeagueID));
    }

    [Fact]
    public void AFinishedBoardsButtonSaysClaimForAPrize_ResultsForOnlyTheLeagueChange_AndIsGoneOnceThatWasShown()
    {
        Join();
        TopScore.ReportWin(3);
        Settle();
        Restart(TimeSpan.FromHours(13));
        Managers.ActionManager.AddAction(new ShowTopScoreLeaderBoardAction());
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        var view = Stage.Find<TopScoresLeaderBoardWindowView>()!;
        Assert.Equal((true, "BTN_REWARD".Localize(LocalesCategory.UI)), (view.IsClaimShown, ClaimLabel()));
        Managers.WindowsManager.CloseAll();

        // The prize is collected first, so from here on only the change of league is left to show.
        TopScore.CollectRewards();
        List<LeaderboardMember> members = [new() { PlayerId = User.UserIdGuid, Score = 3 }];
        // The order matters: the first pass has the league change still to show, and the second
        // marks it as shown, after which the claim button gives way to the notice that the event
        // is completed.
        foreach (var claim in new[] { true, false })
        {
            if (!claim)
                TopScore.SetChangeLeagueWasShown();
            Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = members }, null));
            Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
            StepSeconds(1);
            Assert.Equal((claim, !claim), (view.IsClaimShown, view.IsEventCompletedShown));

            // Without a prize the claim goes on to the results, whether or not the button still shows.
            Assert.Equal("BTN_RESUME", ((TopScoresLeaderBoardWindowMediator)view.BaseWindowMediator).ClaimText);
            if (claim)
                Assert.Equal("BTN_RESUME".Localize(LocalesCategory.UI), ClaimLabel());
            Managers.WindowsManager.CloseAll();
        }

        // Reads the text on the button as the player sees it, while the mediator's ClaimText is
        // the key before it is localized.
        string ClaimLabel() => SceneTree.Require("TopScoreLeaderboard/Panel/Paper/Footer/Claim").Require<ButtonLabel>().Label!.Text;
    }

    [Fact]
    public void AnAnswerConfirmsOnlyTheStarsItWasSentFor()
    {
        Join();
        TopScore.ReportWin(2);
        // Won while the report of the first 2 stars is still under way.
        TopScore.ReportWin(3);
        Settle();
        // The answer belongs to the first report and confirms 2; the 3 stars won meanwhile stay to
        // be reported, and the total is 5 throughout.
        Assert.Equal((2, 3, 5), (TopScore.ServerScore, TopScore.ScoreToReport, TopScore.Score));

        // The rest goes out with the next report, which brings the server from 2 to 5.
        TopScore.SendScoreToServer();
        Settle();
        Assert.Equal((5, 0), (TopScore.ServerScore, TopScore.ScoreToReport));
        Assert.Equal(5, Account.Profile.TopScore.Participation.Single().Score);
    }

    [Fact]
    public void AnEventEndedWithoutScoreEndsAtOnce_AndAWinOutsideAnEventChangesNothing()
    {
        Join();
        Clock.Skip(TimeSpan.FromHours(13));
        StepSeconds(2);
        Assert.Equal((false, false), (TopScore.IsExist, TopScore.IsIconAvailable));
        // With no score there is nothing to complete, so the event is dropped without a call to
        // the server.
        Assert.Equal(0, Calls("topscore/complete"));

        TopScore.ReportWin(3);
        Assert.Equal((0, 0), (TopScore.Score, TopScore.ScoreForAnimation));
    }

    [Fact]
    public void TheIntroductionShowsOnce_AndTheFirstWinShowsTheRulesThenTheBoard()
    {
        Join();
        Managers.ActionManager.AddAction(new ShowTopScoresIntroAction(new OneListener()));
        Harness.StepUntilOpen(WindowType.TopScoreIntro);
        Assert.True(TopScore.IsIntroduced);
        Managers.WindowsManager.CloseAll();

        // The action below is for a player who has scored, so a win is reported and settled before
        // it is added.
        TopScore.ReportWin(1);
        Settle();
        Managers.ActionManager.AddAction(new ShowTopScoreFirstWinAction(new OneListener()));
        Harness.StepUntilOpen(WindowType.TopScoreRules);
        Assert.True(TopScore.IsRulesWasShown);
        Managers.WindowsManager.Close();

        // A player who still has the name the game gave is asked for one before the board.
        Harness.StepUntilOpen(WindowType.ChangeNameWindow);
        Managers.WindowsManager.Close();
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);

        // The rules were shown in the run before, and that is stored: the same action now
        // completes at once and opens nothing.
        Restart();
        var again = new ShowTopScoreFirstWinAction(new OneListener());
        Managers.ActionManager.AddAction(again);
        Assert.True(again.IsComplete);
    }

    [Fact]
    public void TheBoardRanksByScoreThenByTheEarlierUpdate_AndMarksTheZonesAndTheOwnRow()
    {
        Join();
        var now = Clock.UtcNow;
        LeaderboardMember Member(string name, int score, int minutes) =>
            new() { PlayerId = Guid.NewGuid(), Name = name, Score = score, LastUpdate = now.AddMinutes(minutes) };
        // Rivals score 10, 9, 8 and so on, all updated at the same moment. Three places are left
        // for the members added next.
        var members = Enumerable.Range(0, GroupSize - 3).Select(index => Member($"Rival {index}", 10 - index, 0)).ToList();
        members.AddRange([Member("Late", 50, 5), Member("Early", 50, 1), Member("", 0, 0)]);
        // The own row replaces the rival with 7 and ties with "Rival 2", in score 8 and in time.
        // It stands later in the list and ranks behind him: two with 50, then 10, 9, 8, and the
        // player sixth.
        members[3] = new LeaderboardMember { PlayerId = User.UserIdGuid, Score = 8, LastUpdate = now };
        // Both positions are set to last, so the board has a climb to animate.
        TopScore.SetPlayerPosition(GroupSize, GroupSize);

        Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = members }, null));
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        var view = Stage.Find<TopScoresLeaderBoardWindowView>()!;
        Assert.True(view.IsAnimating);

        // The own row climbs from the last place to its own.
        StepSeconds(5);
        // Sorted by the position in the data, because the order of the row views in the list need
        // not be the ranking.
        var rows = view.Rows.Select(row => (TopScoresLeaderBoardPlayerView)row).OrderBy(row => row.Data!.Position).ToList();

        // Both have 50 points, and the one who got there four minutes earlier stands first.
        Assert.Equal(["Early", "Late"], rows.Take(2).Select(row => row.Parts.Name));
        // A member without a name is shown as "Player" with the number of the place, here the
        // last.
        Assert.Equal($"Player {GroupSize}", rows[^1].Parts.Name);
        Assert.Equal([true, true, true, false], rows.Take(4).Select(row => row.Parts.IsPromoteShown));
        Assert.Equal(Managers.UserManager.PlayerName, rows[5].Parts.Name);
        // Once the animation is over the previous position has caught up, so the next opening
        // starts from place 6.
        Assert.Equal((6, 6), (TopScore.PlayerPosition, TopScore.PreviousPlayerPosition));
    }

    [Fact]
    public void ABoardOpenedAgainKeepsEveryRowInItsList()
    {
        Join();
        List<LeaderboardMember> members = [.. Enumerable.Range(1, GroupSize).Select(score => new LeaderboardMember { PlayerId = Guid.NewGuid(), Score = score })];
        // The last member has the highest score, so the player is first and, with both positions
        // at 1, has no climb to make.
        members[^1].PlayerId = User.UserIdGuid;
        TopScore.SetPlayerPosition(1, 1);
        for (var opening = 0; opening < 3; opening++)
        {
            Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = members }, null));
            Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
            StepSeconds(1);
            var view = Stage.Find<TopScoresLeaderBoardWindowView>()!;
            Assert.Equal(GroupSize, view.Rows.Count);
            // Each row must hang under the list's Content node and be active at every opening,
            // even after earlier ones have closed.
            Assert.All(view.Rows, row => Assert.Equal(("Content", true), (row.Node.Parent!.Name, row.Node.Active)));
            Managers.WindowsManager.CloseAll();
            StepSeconds(1);
        }
    }

    [Fact]
    public void ABoardWithoutTheOwnRow_OrSmallerThanTheGroup_OpensWithoutAnimating()
    {
        Join();
        List<LeaderboardMember> strangers = [.. Enumerable.Range(1, 3).Select(score => new LeaderboardMember { PlayerId = Guid.NewGuid(), Score = score })];
        Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = strangers }, null));
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        StepSeconds(1);
        // Three rows for three members, however large the group is in the design; without an own
        // row there is no position to set, so it stays 0.
        Assert.Equal((3, false, 0), (Stage.Find<TopScoresLeaderBoardWindowView>()!.Rows.Count, Stage.Find<TopScoresLeaderBoardWindowView>()!.IsAnimating, TopScore.PlayerPosition));
        Managers.WindowsManager.CloseAll();

        // The own row of a new event starts from the design's last place, which a group of three does not have.
        strangers[1].PlayerId = User.UserIdGuid;
        TopScore.SetPlayerPosition(-1, GroupSize);
        Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = strangers }, null));
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        StepSeconds(5);
        Assert.Equal((2, 2), (TopScore.PlayerPosition, TopScore.PreviousPlayerPosition));
    }

    [Fact]
    public void TheSavedAccountPictureShowsOnTheOwnRowOnly_ARivalOfThatNameHasTheDefaultAvatar()
    {
        Join();
        const string picture = "player_fb_avatar";
        // A one-pixel texture is enough, because the test compares sprites by reference and never
        // looks at the picture.
        Managers.SpriteManager.SaveToMemory(picture, new Texture("face", 1, 1, () => [0, 128, 0, 255]));
        User.SetPlayerIcon(picture);
        List<LeaderboardMember> members =
        [
            new() { PlayerId = User.UserIdGuid, Score = 3 },
            new() { PlayerId = Guid.NewGuid(), Name = "Rival", Score = 2, Icon = picture },
        ];
        Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = members }, null));
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        StepSeconds(1);
        var rows = Stage.Find<TopScoresLeaderBoardWindowView>()!.Rows.Select(row => (TopScoresLeaderBoardPlayerView)row).OrderBy(row => row.Data!.Position).ToList();

        var face = Managers.SpriteManager.LoadFromMemory(picture);
        Assert.Same(face, rows[0].Avatar.Sprite);
        Assert.NotSame(face, rows[1].Avatar.Sprite);
        Assert.Same(LeaderBoardAvatars.Of(Managers, null, isLocalPlayer: false), rows[1].Avatar.Sprite);
    }

    [Fact]
    public void ASocialPictureGoesToTheRowOfItsId_AndOneForNoRowChangesNothing()
    {
        // The board is filled with two strangers to the player, one with a social id to look for
        // and one with "-1".
        Join();
        (Managers.FacebookManager.FacebookLoginData.id, Managers.FacebookManager.FacebookLoginData.token) = ("me", "token");
        List<LeaderboardMember> members =
        [
            new() { PlayerId = Guid.NewGuid(), Name = "Friend", Score = 3, FacebookId = "friend-1" },
            new() { PlayerId = Guid.NewGuid(), Name = "Stranger", Score = 2, FacebookId = "-1" },
        ];
        Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = members }, null));
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        var rows = Stage.Find<TopScoresLeaderBoardWindowView>()!.Rows.Select(row => (TopScoresLeaderBoardPlayerView)row).OrderBy(row => row.Data!.Position).ToList();
        var before = rows.Select(row => row.Avatar.Sprite).ToList();
        var picture = Art.Get("kit/coin");
        // Raised by hand below in place of a finished download, with the picture and the id it
        // belongs to.
        var avatars = Managers.FacebookManager.FacebookManagerHelper!.AvatarLoadComplete;

        avatars.Invoke(picture, "nobody");
        // An id without a row and a missing picture for a known row must both leave the avatars as
        // they are.
        avatars.Invoke(null, "friend-1");
        Assert.Equal(before, rows.Select(row => row.Avatar.Sprite));

        avatars.Invoke(picture, "friend-1");
        // Only the row whose FacebookId matches changes; the other keeps the sprite it had.
        Assert.Equal((picture, before[1]), (rows[0].Avatar.Sprite, rows[1].Avatar.Sprite));
        Assert.Equal("Friend", rows[0].Parts.Name);
    }

    [Fact]
    public void AFinishedRoundGivesWayToTheNextAtTheHouse_OnceItsLeagueChangeWasShown()
    {
        Join();
        TopScore.ReportWin(3);
        Settle();
        Clock.Skip(TimeSpan.FromHours(13));
        Managers.ActionManager.AddAction(new ShowTopScoreLeaderBoardAction());
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        Managers.WindowsManager.CloseAll();
        TopScore.CollectRewards();
        // The id of the finished event is kept, to tell the old record from the round that
        // follows.
        var finished = TopScore.EventId;
        Clock.Skip(TimeSpan.FromDays(1));

        // The league change is still to be shown: the house keeps the record.
        Managers.GameStateManager.ON_TRANSITION.Invoke(GameState.Match2, GameState.Renovation);
        // The next event is already due, yet the old record stays, since replacing it now would
        // lose the league change before the player saw it.
        Assert.Equal((finished, false), (TopScore.EventId, TopScore.IsActive));

        TopScore.SetChangeLeagueWasShown();
        // The same return to the house now lets the new round in, and it starts in league 1.
        Managers.GameStateManager.ON_TRANSITION.Invoke(GameState.Match2, GameState.Renovation);
        Assert.Equal((true, 1), (TopScore.EventId != finished && TopScore.IsActive, TopScore.LeagueID));
    }

    [Fact]
    public void ATappedRowShowsItsPlacesRewardsUnderItsReward_AndTheNextPressAnywhereHidesThem()
    {
        Join();
        // The scores 9, 8 and 7 fall along the list, so row 0 is first place, row 1 second and row
        // 2 third.
        List<LeaderboardMember> members = [.. Enumerable.Range(1, 3).Select(score => new LeaderboardMember { PlayerId = Guid.NewGuid(), Score = 10 - score })];
        Managers.WindowsManager.ForceOpen(WindowType.TopScoreLeaderboard, new TopScoreLeaderBoardWindowData(new() { Members = members }, null));
        Harness.StepUntilOpen(WindowType.TopScoreLeaderboard);
        StepSeconds(1);
        var view = Stage.Find<TopScoresLeaderBoardWindowView>()!;
        var tooltip = (TopScoreLeaderBoardTooltip)view.RewardsTooltip;
        var rows = view.Rows.OrderBy(row => row.Data!.Position).ToList();

        Hand.Tap(rows[1].Node);
        StepSeconds(0.5f);
        // The tooltip hangs itself under the reward icon of the tapped row, which ties its place
        // on the screen to that row.
        Assert.Equal((true, rows[1].RewardIconObject), (tooltip.IsShown, tooltip.Node.Parent));
        // Only active children count, because the container may hold items that are not in use;
        // second place pays a single reward.
        var shown = tooltip.Items.Children.Where(static item => item.Active).ToList();
        Assert.Equal(RewardType.HammerAbility, Assert.Single(shown).Require<RewardItemView>().RewardType);

        // The press on the next row hides it; that row's place pays nothing, so nothing opens again.
        Hand.Tap(rows[2].Node);
        StepSeconds(0.5f);
        Assert.False(tooltip.IsShown);

        // Three rewards read as A + B + C.
        RewardItemEntity Item(RewardType type) => new("1", null, type, false, false);
        // Shown directly with entries made here, as the places of this board need not offer one
        // with three rewards.
        tooltip.Show(rows[0].RewardIconObject, [Item(RewardType.Coins), Item(RewardType.HammerAbility), Item(RewardType.Lives)]);
        // Rewards are written by type and separators as "+", and any other active child would come
        // out as "?" and fail the comparison.
        Assert.Equal(["Coins", "+", "HammerAbility", "+", "Lives"], tooltip.Items.Children.Where(static item => item.Active)
            .Select(static item => item.Get<RewardItemView>() is { } reward ? $"{reward.RewardType}" : item.Get<ItemRewardsPlusComponent>() != null ? "+" : "?"));
        Hand.Tap(view.Node);
        StepSeconds(0.5f);
        Assert.Equal((false, 0), (tooltip.IsShown, tooltip.Items.Children.Count(static item => item.Active)));
    }

    [Theory]
    [InlineData(0, false, false, "LEAGUE_WOODEN")]
    [InlineData(5, true, false, "None")]
    [InlineData(2, false, true, "LEAGUE_STONE")]
    [InlineData(-1, false, false, "None")]
    public void TheLeagueBadgeIsThatOfTheLeagueThePlaceLeadsTo(int league, bool promote, bool demote, string badge) =>
        Assert.Equal(badge, $"{TopScoreConstant.LeaderBoardLeagueIdToIcon(league, promote, demote)}");

    [Fact]
    public void AnUnknownLeagueIsNamedAsTheFirst() =>
        Assert.Equal("TITLE_TOP_SCORE_LEAGUE_1".Localize(LocalesCategory.UI), TopScoreConstant.LeagueName(7));
}
