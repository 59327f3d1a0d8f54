/*
 * Checks the club feature by running the game against the harness's own backend. Most tests
 * arrange clubs, inbox items or journal entries straight on Harness.Backend, act through a manager
 * or by taps on scene paths, step the harness until the answer has arrived, and then compare
 * managers, labels or rows with the backend's records. A few skip the windows and build row views
 * by hand, or call a formatting function directly. Harness.Requests is cleared just before the
 * step whose traffic a test counts.
 */
using Zennora.Game.Content;
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Features.Clubs.Windows;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Clubs;

/// <summary>The club manager's state, the inbox's collection, the top lists' caching and the forms' rules.</summary>
public sealed class ClubRulesTests : PlayerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test starts with this player and a
    /// freshly populated set of clubs. Level 25 lies above the required club level of 20, and the
    /// tests that pick a club with First would throw if no populated club matched.
    /// </summary>
    public ClubRulesTests()
    {
        Begin(new SavedPlayer(Level: 25, Coins: 2000));
        Harness.Backend.Game.ClubApi.Simulation.Populate(Harness.Backend.Game.Clubs);
    }

    /// <summary>
    /// A property and not a field, so each use reads the manager that Managers holds at that
    /// moment.
    /// </summary>
    private static ClubManager Clubs => Managers.ClubManager;

    private static InboxManager Inbox => Managers.InboxManager;

    /// <summary>
    /// Covers a pooled row: the first request is answered, the row is put away, and the same view
    /// is given a second request before the first answer comes. If the view still listened for the
    /// first answer, it would change or hide the second request's row.
    /// </summary>
    [Fact]
    public void ARequestRowPutAwayBeforeItsAnswerLeavesTheRequestThatReusesItsViewAlone()
    {
        var view = new MessageRequestView();
        Platform.Scenes.Stage.Add(view.Node);
        var chat = new ChatTabClubMainWindowMediator();
        view.Init(Managers, new MessageRequestData(new PendingJoin { Id = Guid.NewGuid(), Name = "First", Level = 30 }, chat));
        view.YES.Invoke();
        // Switching the node off and on is what putting the row away and taking it out again
        // amounts to, with the first answer still outstanding.
        view.Node.Active = false;
        view.Node.Active = true;
        view.Init(Managers, new MessageRequestData(new PendingJoin { Id = Guid.NewGuid(), Name = "Second", Level = 31 }, chat));

        // Both outcomes are raised by hand, since a leftover handler could hang on either one. The
        // row must still be active and still carry the second name.
        Clubs.OnClanJoinAccept.Invoke(new ClanJoinAcceptResponse());
        Clubs.OnClubAcceptRejectJoinFail.Invoke(new Game.Net.Transport.NetData(default));
        Assert.Equal((true, "Second"), (view.Node.Active, view.NameLabel.Text));
    }

    [Fact]
    public void BadgesComeFromTheirTableAndAnUnknownNameGetsTheEmptyBadge()
    {
        Assert.Equal(15, Clubs.AllBadges.Count);
        Assert.Equal(("Badge1", "Badge15"), (Clubs.AllBadges[0], Clubs.AllBadges[^1]));
        var twelve = Clubs.GetBadge("Badge12");
        // Asking twice must give the same object, so a badge is built once and then shared by its
        // users.
        Assert.Same(twelve, Clubs.GetBadge("Badge12"));
        Assert.Equal(("club_gerb_back_06", "club_gerb_icon_01", true), (twelve.Background?.ShortName, twelve.Icon?.ShortName, twelve.BorderActive));
        // "Badge16" is one past the last of the fifteen, and null is a legal input: both must fall
        // back to the empty badge, with no icon and no border, and not throw.
        foreach (var unknown in new[] { "", "None", "Badge16", null })
        {
            var badge = Clubs.GetBadge(unknown);
            Assert.Equal(("club_no_gerb", null, false), (badge.Background?.ShortName, badge.Icon, badge.BorderActive));
        }

        // The badge is changed first so that the reset has something to undo; without this step
        // the next check could pass on a badge that had been the default from the start.
        Clubs.ChangeBadge("Badge3");
        Clubs.ResetClubBadge();
        Assert.Equal(ClubManager.DEFAULT_BADGE, Clubs.ClubBadgeName);
        // For 7 the flag alone decides: true gives the selected sprite, false the plain
        // placeholder. For 2 the numbered placeholder wins even though the flag is true, and 4
        // gets no place icon at all.
        Assert.Equal(
            [SpriteName.TOP_SCORE_PLACEHOLDER_02, SpriteName.TOP_SCORE_SELECT, SpriteName.TOP_SCORE_PLACEHOLDER, SpriteName.None],
            [ClubConstant.BackgroundItemMap(2, true), ClubConstant.BackgroundItemMap(7, true), ClubConstant.BackgroundItemMap(7, false),
                ClubConstant.PlaceBackgroundIconName(4)]);
    }

    [Fact]
    public void TheClubStateFollowsTheLevelAndTheServerProfile()
    {
        Assert.Equal(ClubState.NotMember, Clubs.State);
        Assert.Equal(20, Clubs.Settings.RequiredLevel);
        // The filter finds a club the player can enter without anyone's approval: public, with a
        // minimum level under the player's 25, and with fewer than 19 members.
        var club = Harness.Backend.Game.Clubs.All.First(club => club.AccessType == ClanAccessType.Public && club.MinLevel <= 20 && club.Members.Count < 19);
        Clubs.JoinClub(club.Id);
        Harness.StepUntil(() => Clubs.IsClubMember);
        // The player's own stars come from the local game values and are added on top of the sum
        // over the backend's record. If that record adds up to 100 and the player has 7, the
        // manager must say 107.
        Assert.Equal((ClubState.Member, club.Members.Sum(member => member.Stars) + Managers.GameValuesManager.Data.TotalStars),
            (Clubs.State, Clubs.TotalStars));
        Assert.False(Clubs.IsLeader);
        // Single also proves that the player is listed exactly once. The name in the record is
        // then made stale, to show that for the player's own row the current name wins over the
        // stored one.
        var self = Clubs.Members.Single(member => member.ProfileId == Managers.UserManager.UserIdGuid);
        self.Name = "an older name";
        Assert.Equal(Managers.UserManager.PlayerName, Clubs.GetMemberName(self));

        // Another club's record leaves the player's alone.
        var other = Harness.Backend.Game.Clubs.All.First(other => other.Id != club.Id);
        Clubs.ClubStatus(other.Id);
        // Nothing visible should change here, so there is no condition to step towards; a fixed
        // time lets the other club's answer arrive before the name is checked.
        StepSeconds(0.5f);
        Assert.Equal(club.Name, Clubs.ClubName);
    }

    /// <summary>
    /// Three gifts and one acceptance wait in the same inbox. Fetching it must collect the gifts
    /// and delete them on the server, while the acceptance is only noted and stays there.
    /// </summary>
    [Fact]
    public void LifeGiftsAreCollectedAsTheyArriveAndAcceptancesWaitForTheClubWindow()
    {
        var me = Managers.UserManager.UserIdGuid;
        var api = Harness.Backend.Game.ClubApi;
        for (var i = 0; i < 3; i++)
            api.Deliver(me, new ClanLifeInboxItem { Id = Guid.NewGuid(), SenderName = $"Friend {i}" });
        api.Deliver(me, new ClanJoinAcceptedInboxItem { Id = Guid.NewGuid(), ClanName = "Maple Crew" });
        var uses = new List<int>();
        Game.Flow.Events.Match2AnalyticsEvents.OnLifeUse += uses.Add;
        Harness.Requests.Clear();
        Inbox.GetInbox();
        StepSeconds(1);
        // One delete request covers all three gifts; a request per gift would fail this.
        Assert.Single(Harness.Requests, request => request.Path.EndsWith("inbox/delete", StringComparison.Ordinal));
        // One event carrying 3, not three events carrying 1.
        Assert.Equal([3], uses);
        Assert.Equal(3, Managers.LivesInboxManager.Items.Count);
        Assert.True(Inbox.ClubJoinAcceptExist);
        Assert.Single(api.InboxOf(me));

        // With nothing to send, a collection answers at once and sends nothing.
        var collected = 0;
        // The added 1 makes an empty collection countable: one call with no items gives 0 + 1 = 1,
        // while no call at all would leave 0. No time is stepped before the check, so the answer
        // has to come within the call itself.
        Inbox.OnInboxCollect += items => collected += items.Count + 1;
        Inbox.CollectInboxItems([]);
        Assert.Equal(1, collected);
    }

    [Fact]
    public void ALocalTopAskedWhileTheWorldTopIsInFlightIsAskedAgain()
    {
        Clubs.SetIntroduced();
        Managers.ActionManager.AddAction(new Game.Features.Clubs.Actions.MyClubStatusAction());
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        // Only the first top request is slowed, which is the world list's. It is therefore still
        // unanswered when the local tab is tapped, and the local request that follows runs at
        // normal speed.
        Harness.Faults.On("clan/top", Fault.Slow(1), times: 1);
        Tap($"ClubMainWindow/Panel/Paper/Tabs/Tab{(int)ClubMainTab.Rating}");
        var tab = "ClubMainWindow/Panel/Paper/Pages/Container/RatingTabClubMainWindowView/";
        Tap(tab + "Toggles/GlobalOrLocalPanel/LocalTab");
        Harness.StepUntil(() => Shows(tab + "Rows/Viewport/Content/ClubRow"), 5);
        var rows = SceneTree.Require(tab + "Rows/Viewport/Content").Children.Count(row => row.Active);
        // Only active rows are counted. Had the world list's late answer filled the local page,
        // the count would be that of all clubs and not of the English ones.
        Assert.Equal(Harness.Backend.Game.Clubs.All.Count(club => club.Language == "English"), rows);

        // Back to the world list: it came while the local one was shown, and is not asked again.
        Harness.Requests.Clear();
        Tap(tab + "Toggles/GlobalOrLocalPanel/GlobalTab");
        StepSeconds(0.5f);
        Assert.DoesNotContain(Harness.Requests, request => request.Path.EndsWith("clan/top", StringComparison.Ordinal));
        Assert.Equal(Harness.Backend.Game.Clubs.All.Count, SceneTree.Require(tab + "Rows/Viewport/Content").Children.Count(row => row.Active));
    }

    [Fact]
    public void TheChatListsOthersArrivalsAndOpenRequestsButNotTheFullOnes()
    {
        // More than four members guarantees that indexes 1 and 2 below exist.
        var club = Harness.Backend.Game.Clubs.All.First(club => club.AccessType == ClanAccessType.Public && club.Members.Count is > 4 and < 19);
        Clubs.JoinClub(club.Id);
        Harness.StepUntil(() => Clubs.IsClubMember);
        var (other, another) = (club.Members[1], club.Members[2]);
        var journal = Harness.Backend.Game.ClubApi.JournalOf(club.Id);
        // Marks the journal as already simulated to the end of time, so the simulation adds no
        // entries of its own and the exact list of rows checked below can hold.
        journal.SimulatedUntil = DateTime.MaxValue;
        journal.Log.Add(LocalServices.GameApi.Clubs.ClubSimulation.Entry(ClanActionType.Promoted, DateTime.UtcNow, other, another));
        journal.Log.Add(LocalServices.GameApi.Clubs.ClubSimulation.Entry(ClanActionType.Left, DateTime.UtcNow, another));
        var limit = Clubs.Settings.LifeSendLimit;
        // As many senders as the limit allows, so this request is full and must not be listed.
        journal.LifeRequests.Add(new ClanLifeRequest
        {
            Id = Guid.NewGuid(), RequesterId = other.ProfileId, Name = other.Name, CreatedOn = Platform.Time.Clock.UtcNow,
            Senders = [.. Enumerable.Range(0, limit).Select(_ => Guid.NewGuid())],
        });
        journal.LifeRequests.Add(new ClanLifeRequest
        {
            Id = Guid.NewGuid(), RequesterId = another.ProfileId, Name = another.Name, CreatedOn = Platform.Time.Clock.UtcNow,
            Senders = [Guid.NewGuid(), Guid.NewGuid()],
        });
        journal.Joins.Add(new PendingJoin { Id = Guid.NewGuid(), Name = "Newcomer", Level = 40 });

        Clubs.SetIntroduced();
        Managers.ActionManager.AddAction(new Game.Features.Clubs.Actions.MyClubStatusAction());
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        Tap($"ClubMainWindow/Panel/Paper/Tabs/Tab{(int)ClubMainTab.Chat}");
        var entries = "ClubMainWindow/Panel/Paper/Pages/Container/ChatTabClubMainWindowView/Entries/Viewport/Content";
        Harness.StepUntil(() => Shows(entries + "/LifeRequest"));
        var shown = SceneTree.Require(entries).Children.Where(row => row.Active).Select(row => row.Name).ToList();
        // Five things went into the journal and two come out as rows: the departure and the
        // request with two senders. The promotion, the full request and the pending join give
        // none.
        Assert.Equal(["Notice", "LifeRequest"], shown);
        Assert.Equal((another.Name, "left the club."), (TextAt(entries + "/Notice/Name"), TextAt(entries + "/Notice/Message")));
        Assert.Equal($"2/{limit}", TextAt(entries + "/LifeRequest/Card/Replies/Value"));
        // Two replies out of five make 0.4, so this line holds only while the life send limit is
        // 5, unlike the text above, which follows the setting.
        Assert.Equal(0.4f, SceneTree.Require(entries + "/LifeRequest/Card/Replies").Require<Game.Framework.Controls.SliderOverride>().Value, 3);

        // Helping greys the row, its help button too, which waits for the answer and then takes taps again, still grey.
        var help = SceneTree.Require(entries + "/LifeRequest/Card/Help");
        // One graphic in another material is enough to make this false. A button without graphics
        // would count as grey, which the first check, expecting false, rules out.
        bool Grey() => help.GetAllInChildren<Graphic>().All(graphic => graphic.Material == Material.Grey);
        Assert.False(Grey());
        Tap(entries + "/LifeRequest/Card/Help");
        Assert.Equal((true, false), (Grey(), help.Require<ButtonLabel>().Interactable));
        // The server's answer is what moves the count from 2 to 3, so reaching it marks the point
        // from which the button must take taps again.
        Harness.StepUntil(() => TextAt(entries + "/LifeRequest/Card/Replies/Value") == $"3/{limit}");
        Assert.Equal((true, true), (Grey(), help.Require<ButtonLabel>().Interactable));
    }

    [Fact]
    public void TheSearchWantsAFewLettersAndSaysWhenNothingIsFound()
    {
        Windows.Open(WindowType.ClubSearchWindow);
        const string window = "ClubSearchWindow/Panel/Paper/";
        Harness.StepUntil(() => Shows(window + "Search"));
        Assert.Equal("Type a club's name to look for it.", TextAt(window + "Tip"));
        var field = SceneTree.Require(window + "Name").Require<InputField>();
        Harness.Requests.Clear();
        // "ab" is too short and leaves the opening tip in place, "zzzq" is searched for and finds
        // nothing, and "Club" finds rows and empties the tip.
        foreach (var (text, tip) in new[] { ("ab", "Type a club's name to look for it."), ("zzzq", "No club has that name."), ("Club", "") })
        {
            field.Text = text;
            Tap(window + "Search");
            StepSeconds(0.5f);
            Assert.Equal(tip, TextAt(window + "Tip"));
        }

        // Three taps but two requests: the short text must be turned away before anything is sent.
        Assert.Equal(2, Harness.Requests.Count(request => request.Path.EndsWith("clan/search", StringComparison.Ordinal)));
        Assert.True(Shows(window + "Results/Viewport/Content/ClubRow"));
    }

    [Fact]
    public void TheNameWindowTrimsMasksAndRefusesAnEmptyName()
    {
        const string window = "ChangeNameWindow/Panel/Paper/";
        // A null second value means that the name must be refused. Spaces alone count as empty,
        // and "Robin" must lose its trailing spaces.
        foreach (var (typed, stored) in new[] { ("   ", null), ("Robin  ", "Robin"), ("", null) })
        {
            Windows.Open(WindowType.ChangeNameWindow);
            Harness.StepUntil(() => Shows(window + "Accept"));
            var field = SceneTree.Require(window + "Name").Require<InputField>();
            field.Text = typed;
            field.EditEnded.Invoke(typed);
            Tap(window + "Accept");
            StepSeconds(0.3f);
            // The window staying open is the sign of refusal; an accepted name closes it and
            // leaves no window.
            Assert.Equal(stored == null ? WindowType.ChangeNameWindow : WindowType.None, Windows.GetOpenedWindowType);
            if (stored != null)
                Assert.Equal((stored, true), (Managers.UserManager.PlayerName, Managers.UserManager.PlayerNameChanged));
            // A refused name leaves its window open, so it is closed here for the next round to
            // start from a fresh one.
            Windows.CloseAll();
            StepSeconds(2);
        }
    }

    [Fact]
    public void ThePlayersOwnRowsShowTheAccountsPictureAndNobodyElsesRowShowsIt()
    {
        // The player chose the account's picture, and so did another member, whose picture this device does not have.
        const string picture = FacebookManager.AVATAR_NAME;
        var sprites = Managers.SpriteManager;
        sprites.SaveToMemory(picture, new Texture("face", 1, 1, () => [0, 128, 0, 255]));
        var me = Managers.UserManager.UserIdGuid;
        StepSeconds(1);
        Managers.UserManager.SetPlayerIcon(picture);
        Managers.NetManager.SendFullProfile();
        // The backend's saved profile must name the picture before the player joins, so that the
        // club's rows are made for a player already known to use it.
        Harness.StepUntil(() => Harness.Backend.Game.Players.Find(me)?.Saved?.General?.IconName == picture);
        var store = Harness.Backend.Game.Clubs;
        var club = store.All.First(club => club.AccessType == ClanAccessType.Public && club.Members.Count is > 2 and < 19);
        Clubs.JoinClub(club.Id);
        Harness.StepUntil(() => Clubs.IsClubMember);
        // Read again after the join, so that the edited record saved below starts from the current
        // list of members.
        club = store.Find(club.Id)!;
        var other = club.Members.First(member => member.ProfileId != me);
        other.Icon = picture;
        store.Save(club);

        Clubs.SetIntroduced();
        Managers.ActionManager.AddAction(new Game.Features.Clubs.Actions.MyClubStatusAction());
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        var members = "ClubMainWindow/Panel/Paper/Pages/Container/MyClubTabClubMainWindowView/Members/Viewport/Content";
        Harness.StepUntil(() => Shows(members + "/Member"));
        var rows = SceneTree.Require(members).Children.Where(row => row.Active).Select(row => row.Require<MyClubTabWindowItem>()).ToList();
        bool RowOf(Guid id) => ShowsPicture(rows.Single(row => row.PlayerId == id).Node);
        Assert.Equal((true, false), (RowOf(me), RowOf(other.ProfileId)));

        Windows.Open(WindowType.ClubInfoWindow, new ClubInfoWindowData(club));
        StepSeconds(0.5f);
        var infoRows = SceneTree.Require("ClubInfoWindow").GetAllInChildren<ClubInfoWindowItem>().Select(row => row.Node).ToList();
        // These rows are told apart by the name they show, so Single needs each of the two names
        // to appear in exactly one row.
        bool Named(Node row, string name) => row.GetAllInChildren<Label>().Any(label => label.Text == name);
        Assert.True(ShowsPicture(infoRows.Single(row => Named(row, Managers.UserManager.PlayerName))));
        Assert.False(ShowsPicture(infoRows.Single(row => Named(row, other.Name!))));

        // The chat's and the top list's rows.
        var chat = new ChatTabClubMainWindowMediator();
        // Both rounds use the same icon name and differ only in the id, so the id alone must
        // decide: the player's rows get the very sprite held in memory, the other member's get
        // null.
        foreach (var id in new[] { me, other.ProfileId })
        {
            var expected = id == me ? sprites.LoadFromMemory(picture) : null;
            var (gift, join, top) = (new LifeGiftItemView(), new MessageRequestView(), new RatingPlayerItemView());
            Array.ForEach([gift.Node, join.Node, top.Node], node => Stage.Add(node));
            gift.Init(Managers, new LifeGiftData(new ClanLifeRequest { Id = Guid.NewGuid(), RequesterId = id, Icon = picture, Senders = [] }, chat));
            join.Init(Managers, new MessageRequestData(new PendingJoin { Id = id, Icon = picture }, chat));
            top.Init(Managers, new RatingPlayerItemData(new CacheRatingPlayerItem(new PublicProfile { Id = id, Icon = picture }), 4));
            Assert.All([gift.Avatar.Sprite, join.Avatar.Sprite, top.Avatar.Sprite], sprite => Assert.Same(expected, sprite));
        }

        // Inactive images are searched too, so a row with a hidden avatar gives false and does not
        // make Single throw. Being static, the function cannot capture the sprites local and goes
        // through Managers.
        static bool ShowsPicture(Node row) =>
            row.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Node.Name == "Avatar") is { Node.Active: true } avatar &&
            avatar.Sprite == Managers.SpriteManager.LoadFromMemory(picture);
    }

    /// <summary>
    /// The short form starts at 100000: 99999 is still written out, and 123456 loses its last 456.
    /// </summary>
    [Fact]
    public void TheChooseProgressWindowShortensLargeCoinCounts() =>
        Assert.Equal(["99999", "100 K", "123 K"],
            [ChooseProgressWindowMediator.FormatCoins(99999), ChooseProgressWindowMediator.FormatCoins(100000),
                ChooseProgressWindowMediator.FormatCoins(123456)]);
}
