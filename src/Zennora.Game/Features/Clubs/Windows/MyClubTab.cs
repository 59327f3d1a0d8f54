/*
 * Lists the members of the player's club by level and lets the leader promote or remove the
 * others. OnShow builds the rows and subscribes to the info button, the tooltip and the club
 * manager's results. A tap on a row stores that member in _selectedMember and opens the tooltip,
 * whose events then act on the stored id. A successful promotion or removal comes back as an event
 * and rebuilds the list, which also clears the selection. OnHide closes the tooltip and drops the
 * subscriptions.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class MyClubTabClubMainWindowView : TabItemView
{
    public OneListener INFO = new();

    public MyClubTabClubMainWindowView()
    {
        var top = Node.AddNode("Top").Across(Anchor.Top, -70, 120);
        MembersCaption = top.AddCaption("MembersCaption", 52).Aligned(TextAlign.Left).Pin(Anchor.Left, 60, 0).Sized(500, 100);
        MembersCaption.Node.Pivot = Anchor.Left;
        MembersCount = top.AddCaption("MembersCount", 52).Literal().Aligned(TextAlign.Left).Pin(Anchor.Left, 420, 0).Sized(300, 100);
        MembersCount.Node.Pivot = Anchor.Left;
        InfoButton = top.AddButton("Info", Tone.Blue, "TITLE_CLUBS_ABOUT").At(Anchor.Right, -240, 0).Sized(420, 116);
        InfoButton.AddClickListener(() =>
        {
            // A press that arrives while the tab is inactive is dropped.
            if (Node.ActiveInHierarchy)
                INFO.Invoke();
        });
        var list = Node.AddList("Members", 12).Stretched(new Insets(20, 20, 20, 150));
        // Rows taken from the pool are placed in the content of the list made above, so the list
        // has to exist first.
        Pool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new MyClubTabWindowItem()), list.Content!));
        Tooltip = new MyClubMemberTooltip();
        // A resting place until the first showing, when the tooltip moves under the row that was
        // tapped.
        Tooltip.Node.SetParent(Node);
    }

    public Label MembersCaption { get; }

    public Label MembersCount { get; }

    public ButtonLabel InfoButton { get; }

    public ComponentBasePoolFactory Pool { get; }

    public MyClubMemberTooltip Tooltip { get; }
}

/// <summary>The members of the player's club, best first. The leader can promote or remove the others.</summary>
public sealed class MyClubTabClubMainWindowMediator : TabItemMediator<MyClubTabClubMainWindowView>
{
    /// <summary>
    /// Subscriptions that last from OnShow to OnHide.
    /// </summary>
    private readonly Subscriptions _shown = new();
    /// <summary>
    /// The member the tooltip was opened for; Guid.Empty means nobody, and then promoting and
    /// kicking do nothing.
    /// </summary>
    private Guid _selectedMember;

    private ClubManager Clubs => _managersContexts.ClubManager;

    private Guid MyId => _managersContexts.UserManager.UserIdGuid;

    protected override void OnShow()
    {
        base.OnShow();
        SetMembers();
        Target.MembersCaption.Text = string.Format("{0}:", "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI));
        Target.InfoButton.Text = "TITLE_CLUBS_ABOUT".Localize(LocalesCategory.UI);
        UpdateMemberCount();
        _shown.Add(Target.INFO, OnInfoClick);
        _shown.Add(Target.Tooltip.OnPromote, PromoteMember);
        _shown.Add(Target.Tooltip.OnKick, KickMember);
        // A promotion changes roles but not the number of members, so the list alone is redrawn.
        _shown.Add(Clubs.OnClubPromoteSuccess, SetMembers);
        _shown.Add(Clubs.OnClubPromoteFail, PromoteFail);
        _shown.Add(Clubs.OnClubKickSuccess, OnKicked);
        _shown.Add(Clubs.OnClubKickFail, KickFail);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Hiding the tooltip also takes its handler off the pointer router; one that is not shown
        // has nothing to undo.
        if (Target.Tooltip.IsShown)
            Target.Tooltip.Hide();
        _shown.Dispose();
    }

    public void SetMembers()
    {
        // The rows are about to be replaced, so the old choice must not survive into the new list.
        _selectedMember = Guid.Empty;
        Target.Pool.ReleaseAllInstances();
        var sprites = _managersContexts.SpriteManager;
        // The sort is stable, so equal levels keep their order in Members: levels 30, 45, 45 give
        // the two 45s places 1 and 2, and the 30 place 3.
        foreach (var (index, member) in Clubs.Members.OrderByDescending(member => member.Level).Index())
        {
            // Without a row the member is skipped, but the places after it stay right because they
            // come from the index in the sorted list.
            if (Target.Pool.Get<MyClubTabWindowItem>() is not { } row)
                continue;

            var place = index + 1;
            var self = member.ProfileId == MyId;
            // Added anew for every row, since a row drops its click handlers when it is disabled.
            row.OnClicked += ShowTooltip;
            // A null place icon makes the row show a plain number. The selection overlay is
            // requested just for the player's own row, and there only at places for which
            // ContainsBackground holds.
            row.SetData(new MyClubWindowItemEntity(
                member.ProfileId, place, member.MemberType == ClanMemberType.Leader, Clubs.GetMemberName(member),
                "TXT_CLUBS_PRESIDENT".Localize(LocalesCategory.UI), "TXT_CLUBS_LEVEL".Localize(LocalesCategory.UI), $"{member.Level}",
                "TXT_CLUBS_LIFE_HELP".Localize(LocalesCategory.UI), $"{member.SentLifeRequests}",
                sprites.GetSprite(ClubConstant.PlaceBackgroundIconName(place)), sprites.GetAvatar(member.Icon, self),
                sprites.GetSprite(ClubConstant.BackgroundItemMap(place, self)), sprites.GetSprite(SpriteName.TOP_SCORE_SELECT),
                self && ClubConstant.ContainsBackground(place)));
        }
    }

    public void ShowTooltip(Guid id, Node parent)
    {
        // Other members get no tooltip, and neither does the leader's own row.
        if (!Clubs.IsLeader || id == MyId)
            return;

        // Stored because the tooltip's events carry no id.
        _selectedMember = id;
        Target.Tooltip.Show(parent);
    }

    public void PromoteMember()
    {
        // Sends the wish and returns; the list changes when the success event calls SetMembers.
        if (_selectedMember != Guid.Empty)
            Clubs.PromoteMember(_selectedMember);
    }

    public void KickMember()
    {
        if (_selectedMember != Guid.Empty)
            Clubs.KickMember(_selectedMember);
    }

    /// <summary>
    /// A failed promotion leaves the list and the selection as they are.
    /// </summary>
    public void PromoteFail() { }

    public void KickFail() { }

    private void OnKicked()
    {
        // Has to run before SetMembers, which sets _selectedMember to Guid.Empty; afterwards the
        // record would name no member.
        Match2AnalyticsEvents.LeaveClub(new LeaveClubInfo
        {
            teamId = Clubs.ClubId.ToString(),
            teamType = Clubs.ClubAccessType == ClanAccessType.Public ? 1 : 0,
            teamStars = Clubs.TotalStars,
            members = Clubs.Members.Count,
            exclude = 1,
            gameUserId = _selectedMember.ToString(),
        });
        SetMembers();

        // The count follows the list, which has lost a member.
        UpdateMemberCount();
    }

    /// <summary>
    /// Used on showing and after a removal, so both write the count in the same form, for example
    /// "12/50".
    /// </summary>
    private void UpdateMemberCount() =>
        Target.MembersCount.Text = string.Format("{0}/{1}", Clubs.Members.Count, Clubs.Settings.MaxMembers);

    private void OnInfoClick() => _managersContexts.WindowsManager.Open(WindowType.MyClubInfoPopup);
}
