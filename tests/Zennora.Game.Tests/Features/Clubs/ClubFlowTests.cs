/*
 * Plays the club windows from the main screen and compares the nodes on screen, ClubManager's
 * state on the client, and ClubStore on the local server. Taps and requests take effect over later
 * frames, so a step mostly ends in WaitFor or StepUntil before the next one begins. What other
 * members do, such as helping, asking and applying, is brought on by skipping the clock by the
 * intervals of ClubSimulation. The path constants follow the names of the nodes, so renaming a
 * node breaks the taps.
 */
using Zennora.Game.Features.Clubs;
using Zennora.Game.Features.Clubs.Windows;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.GameApi.Clubs;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Clubs;

/// <summary>A player who finds, joins, uses and leaves clubs by taps from the main screen, against the local club service.</summary>
public sealed class ClubFlowTests : PlayerTest
{
    private const string Main = "ClubMainWindow/Panel/Paper/";
    private const string Pages = Main + "Pages/Container/";
    /// <summary>
    /// Names a row and not the list around it, so waiting for it means waiting until clubs have
    /// arrived.
    /// </summary>
    private const string JoinRows = Pages + "JoinTabClubMainWindowView/Clubs/Viewport/Content/ClubRow";
    private const int Start = 2000;

    public ClubFlowTests() => Begin(new SavedPlayer(Level: 37, Coins: Start));

    /// <summary>
    /// Hides the base method so that a new player also gets a filled club store. The constructor
    /// and Restart both come through here; calling the base directly would leave no clubs to join.
    /// </summary>
    private new void Begin(SavedPlayer player)
    {
        base.Begin(player);
        Harness.Backend.Game.ClubApi.Simulation.Populate(Store);
    }

    private static ClubManager Clubs => Managers.ClubManager;

    private ClubStore Store => Harness.Backend.Game.Clubs;

    [Fact]
    public void TheClubButtonIntroducesClubsOnceAndThenOpensTheJoinTab()
    {
        Tap("MainScreen/Bottom/Club/Button");
        WaitFor(WindowType.ClubsTutorialWindow);
        Assert.True(Clubs.IsIntroduced);
        // The introduction comes instead of the request for the club status, which must not be
        // queued behind it.
        Assert.Empty(Managers.ActionManager.Actions.OfType<Game.Features.Clubs.Actions.MyClubStatusAction>());
        Assert.Equal("300", TextAt("ClubsTutorialWindow/Panel/Paper/Reward/Count"));
        Tap("ClubsTutorialWindow/Panel/Paper/Join");
        WaitFor(WindowType.ClubMainWindow);
        Harness.StepUntil(() => Shows(JoinRows));
        // These tabs are for a player who may join but has no club yet; the ones for members stay
        // hidden.
        Assert.True(TabShown(ClubMainTab.Create) && TabShown(ClubMainTab.Join) && TabShown(ClubMainTab.Rating));
        Assert.False(TabShown(ClubMainTab.About) || TabShown(ClubMainTab.MyClub) || TabShown(ClubMainTab.Friends));

        // Once seen, the introduction stays away, even after a restart.
        Windows.CloseAll();
        Restart();
        OpenClubs();
        Harness.StepUntil(() => Shows(JoinRows));
    }

    [Fact]
    public void APlayerBelowTheClubLevelSeesWhatClubsWillBe()
    {
        // Level 10 is below the level for clubs, so the tabs for joining and creating give way to
        // the one that tells about them.
        Restart(new SavedPlayer(Level: 10));
        OpenClubs();
        Assert.True(TabShown(ClubMainTab.About) && TabShown(ClubMainTab.Rating));
        Assert.False(TabShown(ClubMainTab.Join) || TabShown(ClubMainTab.Create));
        Assert.Equal("Clubs open soon!", TextAt(Pages + "AboutTabClubMainWindowView/HintFirst"));
        Tap(Pages + "AboutTabClubMainWindowView/Play");
        WaitFor(WindowType.m2_PreLevelPopup);
    }

    [Fact]
    public void JoiningAnOpenClubPaysOnceAndLeavingItEmptiesTheClub()
    {
        // Public, so that the join is immediate; a least level within reach and a free place keep
        // the server from refusing it.
        var open = Store.All.First(club => club.AccessType == ClanAccessType.Public && club.MinLevel <= 20 && club.Members.Count < 19);
        OpenClubs();
        JoinByTaps(open);
        Tap("RewardWindow/Panel/Paper/Claim");
        // The 300 coins are waited for after the claim: 2000 becomes 2300.
        Harness.StepUntil(() => Values.Coins == Start + 300);
        Assert.True(Clubs.IsClubMember);
        Assert.Equal(open.Name, Clubs.ClubName);
        Harness.StepUntil(() => TabShown(ClubMainTab.MyClub) && Shows(Pages + "MyClubTabClubMainWindowView/Members/Viewport/Content/Member"));

        Tap(Pages + "MyClubTabClubMainWindowView/Top/Info");
        WaitFor(WindowType.MyClubInfoPopup);
        // A plain member may leave the club but is not offered to change it.
        Assert.False(Shows("MyClubInfoPopup/Panel/Paper/Change"));
        Tap("MyClubInfoPopup/Panel/Paper/Leave");
        WaitFor(WindowType.ConfirmationWindow);
        Assert.Equal("Do you really want to leave your club?", TextAt("ConfirmationWindow/Panel/Paper/Description"));
        // Cancelling leads back to the popup with the membership intact, so the same way is walked
        // a second time to confirm.
        Tap("ConfirmationWindow/Panel/Paper/Cancel");
        WaitFor(WindowType.MyClubInfoPopup);
        Assert.True(Clubs.IsClubMember);
        Tap("MyClubInfoPopup/Panel/Paper/Leave");
        WaitFor(WindowType.ConfirmationWindow);
        Tap("ConfirmationWindow/Panel/Paper/Confirm");
        Harness.StepUntil(() => !Clubs.IsClubMember && Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        // Leaving has to clear the client's copy of the club as well; the store is checked next,
        // for the server's side.
        Assert.Equal(("", ClubManager.DEFAULT_BADGE), (Clubs.ClubName, Clubs.ClubBadgeName));
        Assert.DoesNotContain(Store.Find(open.Id)!.Members, member => member.ProfileId == Managers.UserManager.UserIdGuid);

        // The reward was for the first club only.
        var other = Store.All.First(club => club.AccessType == ClanAccessType.Public && club.Id != open.Id && club.Members.Count < 19);
        Harness.StepUntil(() => TabShown(ClubMainTab.Join) && Shows(JoinRows));
        JoinByTaps(other);
        Harness.StepUntil(() => Clubs.IsClubMember);
        // Gives a reward window time to appear, since its absence right after the join would prove
        // nothing.
        StepSeconds(1);
        Assert.NotEqual(WindowType.RewardWindow, Windows.GetOpenedWindowType);
        Assert.Equal(Start + 300, Values.Coins);
    }

    [Fact]
    public void APrivateClubSaysYesThroughTheInboxAndItsRewardIsPaidWhenTheClubWindowOpens()
    {
        var closed = Store.All.First(club => club.AccessType == ClanAccessType.Private && club.MinLevel <= 30 && club.Members.Count < 19);
        OpenClubs();
        JoinByTaps(closed);
        // Asking to join a private club ends back in the main window, still without membership.
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        Assert.False(Clubs.IsClubMember);

        // The club answers once this time has passed, and the answer lies in the inbox until
        // GetInbox fetches it.
        Clock.Skip(ClubSimulation.AnswerAfter);
        Windows.CloseAll();
        Managers.InboxManager.GetInbox();
        Harness.StepUntil(() => Managers.InboxManager.ClubJoinAcceptExist);
        Assert.True(Shows("MainScreen/Bottom/Club/Button/Look/News"));
        // With an acceptance waiting, the button leads to the reward first, and the main window
        // follows the claim.
        OpenClubs(WindowType.RewardWindow);
        Assert.False(Shows("MainScreen/Bottom/Club/Button/Look/News"));
        Tap("RewardWindow/Panel/Paper/Claim");
        WaitFor(WindowType.ClubMainWindow);
        Assert.Equal((Start + 300, closed.Id, false), (Values.Coins, Clubs.ClubId, Managers.InboxManager.ClubJoinAcceptExist));
        Harness.StepUntil(() => TabShown(ClubMainTab.MyClub));
    }

    [Fact]
    public void AMemberAsksForLivesAndTheMembersSendThemThroughTheInbox()
    {
        // More than four members leave enough others to send lives, and fewer than 19 leave room
        // for the player.
        JoinDirectly(Store.All.First(club => club.AccessType == ClanAccessType.Public && club.Members.Count is > 4 and < 19));
        OpenClubs();
        SelectTab(ClubMainTab.Chat);
        var chat = Pages + "ChatTabClubMainWindowView/";
        Tap(chat + "Buttons/Ask");
        Harness.StepUntil(() => Shows(chat + "Buttons/Waiting") && Shows(chat + "Entries/Viewport/Content/LifeRequest"));
        Assert.Equal("You", TextAt(chat + "Entries/Viewport/Content/LifeRequest/Card/Name"));
        // Players cannot help themselves, so their own request has no button for it.
        Assert.False(Shows(chat + "Entries/Viewport/Content/LifeRequest/Card/Help"));

        // Two members help in four minutes; their lives come with the next fetch of the inbox.
        Clock.Skip(ClubSimulation.HelpEvery * 2);
        Managers.InboxManager.GetInbox();
        Harness.StepUntil(() => Managers.LivesInboxManager.Items.Count == 2);
        // The lives have moved to the client and were removed on the server, so another fetch
        // cannot bring them twice.
        Assert.Empty(Harness.Backend.Game.ClubApi.InboxOf(Managers.UserManager.UserIdGuid));

        // A second request is refused while the first runs, with the waiting button's own word.
        Tap(chat + "Buttons/Waiting");
        Harness.StepUntil(() => Managers.NotificationManager.IsActiveNotificationExist);

        // An answer that comes after the window was opened anew, before its log, has no list to go into and waits for it.
        Windows.CloseAll();
        OpenClubs();
        // Hands the answer to the manager directly, to fix the moment at which it comes: after the
        // window opened and before the chat tab is selected.
        Clubs.Parse(new ClanLifeAskResponse { LifeRequestId = Guid.NewGuid(), CreatedOn = Clock.UtcNow });
        SelectTab(ClubMainTab.Chat);
        Harness.StepUntil(() => Shows(chat + "Buttons/Waiting"));
    }

    [Fact]
    public void AMemberHelpsAnotherMemberOnceAndIsPaidForIt()
    {
        var club = Store.All.First(club => club.AccessType == ClanAccessType.Public && club.Members.Count is > 4 and < 19);
        JoinDirectly(club);
        // Lets enough time pass for another member to ask for lives.
        Clock.Skip(ClubSimulation.AskEvery);
        OpenClubs();
        SelectTab(ClubMainTab.Chat);
        var row = Pages + "ChatTabClubMainWindowView/Entries/Viewport/Content/LifeRequest/Card/";
        Harness.StepUntil(() => Shows(row + "Help"));
        // Compared with true because the material may be missing: null counts as not grey here,
        // while the check after the tap demands a grey one.
        Assert.NotEqual(true, SceneTree.Require(row + "Help").Require<Image>().Material?.IsGrey);
        Tap(row + "Help");
        Harness.StepUntil(() => Values.Coins == Start + 10);
        // Looks at the first number alone, as the number of replies that a request can take does
        // not matter here.
        Assert.StartsWith("1/", TextAt(row + "Replies/Value"));

        // Helped, the row and its button are grey; the button still answers, with a toast.
        Assert.Equal(true, SceneTree.Require(row + "Help").Require<Image>().Material?.IsGrey);
        Tap(row + "Help");
        Harness.StepUntil(() => Managers.NotificationManager.IsActiveNotificationExist);
        // A second payment would need a moment to arrive, so the coins are compared after a second
        // and must still be 2010.
        StepSeconds(1);
        Assert.Equal(Start + 10, Values.Coins);
    }

    [Fact]
    public void CreatingAClubAsksForANameTakesThePriceAndLandsOnTheClub()
    {
        OpenClubs();
        SelectTab(ClubMainTab.Create);
        var form = Pages + "CreateTabClubMainWindowView/";
        // The least level starts at 30 for a player of level 37. The next step would be 40, above
        // their own level, so it brings a notice and changes nothing.
        Assert.Equal("30", TextAt(form + "Fields/Level/Value"));
        Tap(form + "Fields/Level/Next");
        Harness.StepUntil(() => Managers.NotificationManager.IsActiveNotificationExist);
        Assert.Equal("30", TextAt(form + "Fields/Level/Value"));
        Tap(form + "Fields/Access/Next");
        Assert.Equal("Private", TextAt(form + "Fields/Access/Value"));

        SceneTree.Require(form + "Fields/NameInput").Require<InputField>().Text = "ab";
        Tap(form + "BadgeColumn/Action");
        // A name of two letters is stopped at the form: the window stays, and neither the name
        // question nor a request follows.
        Assert.Equal(WindowType.ClubMainWindow, Windows.GetOpenedWindowType);
        SceneTree.Require(form + "Fields/NameInput").Require<InputField>().Text = "Lantern Makers";

        // The badge window's choice is what the club is made with, and the typed name outlives it.
        Tap(form + "BadgeColumn/ChangeBadge");
        WaitFor(WindowType.ClubBadgeWindow);
        Tap("ClubBadgeWindow/Panel/Paper/Hollow/Badges/BadgeItem/Toggle");
        Tap("ClubBadgeWindow/Panel/Paper/Save");
        WaitFor(WindowType.ClubMainWindow);
        Assert.Equal("Lantern Makers", SceneTree.Require(form + "Fields/NameInput").Require<InputField>().Text);
        Tap(form + "BadgeColumn/Action");
        // The player has no name yet and is asked for one before the club is made; accepting it
        // carries on with the creation.
        WaitFor(WindowType.ChangeNameWindow);
        Tap("ChangeNameWindow/Panel/Paper/Accept");
        Harness.StepUntil(() => Clubs.IsClubMember && Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        // The price of 500 leaves 1500 coins, and the badge is the one saved in the badge window.
        Assert.Equal((Start - 500, "Lantern Makers", "Badge1", true), (Values.Coins, Clubs.ClubName, Clubs.Club.Badge, Clubs.IsLeader));
        Assert.Equal(ClanAccessType.Private, Store.Find(Clubs.ClubId)!.AccessType);
        Harness.StepUntil(() => TabShown(ClubMainTab.MyClub));
    }

    [Fact]
    public void ALeaderChangesTheClubsTypeAndLevelUpToTheirOwnLevel()
    {
        // Creates the club without the form, public and with a least level of 0, so that the steps
        // below start from known values.
        Clubs.ClubCreate("Copper Circle", "", ClanAccessType.Public, 0);
        Harness.StepUntil(() => Clubs.IsClubMember);
        Windows.Open(WindowType.ClubEditWindow);
        WaitFor(WindowType.ClubEditWindow);
        const string Form = "ClubEditWindow/Panel/Paper/Form/";
        Assert.Equal("Copper Circle", TextAt(Form + "Fields/NameText"));

        // At level 37 the least level goes up to 30; the step to 40 is refused.
        for (var step = 0; step < 3; step++)
            Tap(Form + "Fields/Level/Next");
        // Three steps of ten lead from 0 to 30. The fourth is refused, and one step back leaves
        // 20.
        Assert.Equal("30", TextAt(Form + "Fields/Level/Value"));
        Tap(Form + "Fields/Level/Next");
        Harness.StepUntil(() => Managers.NotificationManager.IsActiveNotificationExist);
        Tap(Form + "Fields/Level/Previous");
        Tap(Form + "Fields/Access/Previous");
        Assert.Equal(("20", "Private"), (TextAt(Form + "Fields/Level/Value"), TextAt(Form + "Fields/Access/Value")));

        Tap(Form + "BadgeColumn/Action");
        Harness.StepUntil(() => Store.Find(Clubs.ClubId)!.AccessType == ClanAccessType.Private);
        // Read without another wait, as the type and the level are saved by the same change.
        Assert.Equal(20, Store.Find(Clubs.ClubId)!.MinLevel);
    }

    [Fact]
    public void APlayerShortOfThePriceIsSentToTheBankAndNothingIsAsked()
    {
        // Takes 1501 of the 2000 coins and leaves 499, one short of the price.
        Values.RemoveCoins(Start - 499);
        // Forgets the requests made so far, so that the check at the end sees just those that
        // follow the attempt.
        Harness.Requests.Clear();
        Managers.ActionManager.AddAction(new Game.Features.Clubs.Actions.ClubCreateAction("Amber Crew", "", ClanAccessType.Public, 0));
        WaitFor(WindowType.Bank);
        Assert.Empty(Managers.ActionManager.Actions.OfType<Game.Features.Clubs.Actions.ClubCreateAction>());
        // Gives a request that should not be sent the time to show up.
        StepSeconds(0.5f);
        Assert.DoesNotContain(Harness.Requests, request => request.Path.EndsWith("clan/create", StringComparison.Ordinal));
    }

    [Fact]
    public void ALeaderSaysYesToARequestToJoinInTheChat()
    {
        Clubs.ClubCreate("Copper Circle", "", ClanAccessType.Private, 0);
        Harness.StepUntil(() => Clubs.IsClubMember);
        // The club is private, so applicants wait in the chat for a yes and do not become members
        // by themselves. Accepting one makes two members with the leader.
        Clock.Skip(ClubSimulation.ApplyEvery * 2);
        OpenClubs();
        SelectTab(ClubMainTab.Chat);
        var request = Pages + "ChatTabClubMainWindowView/Entries/Viewport/Content/JoinRequest/Card/";
        Harness.StepUntil(() => Shows(request + "Yes"));
        Tap(request + "Yes");
        Harness.StepUntil(() => Clubs.Members.Count == 2);
        Assert.Equal(2, Store.Find(Clubs.ClubId)!.Members.Count);
    }

    [Fact]
    public void ALeaderExpelsAndPromotesFromTheMemberList()
    {
        Clubs.ClubCreate("Copper Circle", "", ClanAccessType.Public, 0);
        Harness.StepUntil(() => Clubs.IsClubMember);
        // In a public club applicants come in without being asked: three intervals bring three,
        // and the leader makes four.
        Clock.Skip(ClubSimulation.ApplyEvery * 3);
        OpenClubs();
        var tab = Pages + "MyClubTabClubMainWindowView/";
        Harness.StepUntil(() => Clubs.Members.Count == 4);
        Assert.Equal("4/20", TextAt(tab + "Top/MembersCount"));

        // Leaves out the player's own row, as the leader is to act on others.
        var others = SceneTree.Require(tab + "Members/Viewport/Content").Children
            .Select(row => row.Get<MyClubTabWindowItem>()!).Where(row => row.PlayerId != Managers.UserManager.UserIdGuid).ToList();
        // The tooltip with its buttons belongs to the row and opens by a tap on it, so the row
        // comes first.
        TapNode(others[0].Node);
        TapNode(others[0].Node.Find("MemberTooltip/Expel")!);
        Harness.StepUntil(() => Clubs.Members.Count == 3);
        Assert.Equal("3/20", TextAt(tab + "Top/MembersCount"));

        // The rows are read again because the list has changed since. A row that is no longer
        // needed may stay as an inactive node, which has to be left out.
        others = [.. SceneTree.Require(tab + "Members/Viewport/Content").Children.Where(row => row.Active)
            .Select(row => row.Get<MyClubTabWindowItem>()!).Where(row => row.PlayerId != Managers.UserManager.UserIdGuid)];
        var promoted = others[0].PlayerId;
        TapNode(others[0].Node);
        TapNode(others[0].Node.Find("MemberTooltip/Promote")!);
        // A club has one leader here: promoting another member to it takes the role from the
        // player.
        Harness.StepUntil(() => !Clubs.IsLeader);
        Assert.Equal(ClanMemberType.Leader, Clubs.Members.Single(member => member.ProfileId == promoted).MemberType);

        // A plain member opens no tooltip.
        TapNode(others[0].Node);
        StepSeconds(0.5f);
        // Comparing with true lets a tooltip that does not exist pass just like a hidden one.
        Assert.False(others[0].Node.Find("MemberTooltip")?.ActiveInHierarchy == true);
    }

    /// <summary>
    /// Marks the introduction as seen, since the button would otherwise open that instead. A caller
    /// who has a reward waiting passes the window to expect in place of the main one.
    /// </summary>
    private void OpenClubs(WindowType expected = WindowType.ClubMainWindow)
    {
        Clubs.SetIntroduced();
        Tap("MainScreen/Bottom/Club/Button");
        WaitFor(expected);
    }

    /// <summary>
    /// Opens the club's window through its action and not by a tap on its row, so the club need not
    /// be in sight in the list. It returns right after the tap on Join, because what follows
    /// differs: a reward, the main window or plain membership.
    /// </summary>
    private void JoinByTaps(Clan club)
    {
        Harness.StepUntil(() => Shows(JoinRows));
        Managers.ActionManager.AddAction(new Game.Features.Clubs.Actions.ClubStatusAction(club.Id));
        WaitFor(WindowType.ClubInfoWindow);
        Assert.Equal(club.Name, TextAt("ClubInfoWindow/Panel/Paper/Name"));
        Tap("ClubInfoWindow/Panel/Paper/Join");
    }

    /// <summary>
    /// Skips the windows and waits for the membership, so it suits clubs that let the player in at
    /// once; a private one would keep it waiting.
    /// </summary>
    private void JoinDirectly(Clan club)
    {
        Clubs.JoinClub(club.Id);
        Harness.StepUntil(() => Clubs.IsClubMember);
    }

    /// <summary>
    /// For nodes found by the test itself, such as one of several rows with the same path. The
    /// short wait lets a list or tooltip that just changed come to rest before the tap.
    /// </summary>
    private void TapNode(Node node)
    {
        StepSeconds(0.3f);
        Harness.StepUntilTappable(node);
        Hand.Tap(node);
        Hand.Finish();
    }

    /// <summary>
    /// The tabs' nodes are numbered by the values of ClubMainTab, so changing the order of that
    /// enum changes which tab is tapped here and looked up in TabShown.
    /// </summary>
    private void SelectTab(ClubMainTab tab) => Tap($"{Main}Tabs/Tab{(int)tab}");

    private void WaitFor(WindowType window) => Harness.StepUntil(() => Windows.GetOpenedWindowType == window);

    /// <summary>
    /// With a player the game quits and begins anew from that save, club store included. Without
    /// one it restarts on the same save, waits for the renovation state, and closes whatever
    /// windows the start opened, so that the main screen can be tapped.
    /// </summary>
    private void Restart(SavedPlayer? player = null)
    {
        if (player != null)
        {
            Harness.Quit();
            Begin(player);
            return;
        }

        Harness.Restart();
        Harness.StepUntilIn(Game.Flow.States.GameState.Renovation);
        StepSeconds(1);
        Windows.CloseAll();
    }

    private static bool TabShown(ClubMainTab tab) => Shows($"{Main}Tabs/Tab{(int)tab}");
}
