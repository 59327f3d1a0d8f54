using Zennora.Game.Analytics.Records;
using Zennora.Game.Content;
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.UI.Pointing;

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
            if (Node.ActiveInHierarchy)
                INFO.Invoke();
        });
        var list = Node.AddList("Members", 12).Stretched(new Insets(20, 20, 20, 150));
        Pool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new MyClubTabWindowItem()), list.Content!));
        Tooltip = new MyClubMemberTooltip();
        Tooltip.Node.SetParent(Node);
    }

    public Label MembersCaption { get; }

    public Label MembersCount { get; }

    public ButtonLabel InfoButton { get; }

    public ComponentBasePoolFactory Pool { get; }

    public MyClubMemberTooltip Tooltip { get; }
}

public sealed record MyClubWindowItemEntity(
    Guid PlayerId, int PlayerPlace, bool IsPresident, string PlayerName, string PresidentLabel, string LevelLabel, string Level,
    string HelpLabel, string Help, Sprite? PlayerPlaceIcon, Sprite? PlayerIcon, Sprite? Background, Sprite? SelectedBackground,
    bool NeedSelection);

/// <summary>One member in the ranked list.</summary>
public sealed class MyClubTabWindowItem : Component
{
    public OneListener<Guid, Node> OnClicked = new();

    private readonly Label _place, _placeWithoutBack, _name, _president, _levelCaption, _level, _helpCaption, _help;
    private readonly Image _placeIcon, _background, _selectedBackground, _avatar;
    private readonly ButtonBehaviour _button;

    public MyClubTabWindowItem()
    {
        var root = new Node("Member").Sized(1600, 160);
        root.Add(this);
        _button = root.AddTapArea("Button");
        _background = root.AddPicture("Background", (Sprite?)null).Stretched();
        _background.PreserveAspect = false;
        _background.TakesTaps = false;
        _selectedBackground = root.AddPicture("Selected", (Sprite?)null).Stretched();
        _selectedBackground.PreserveAspect = false;
        _selectedBackground.TakesTaps = false;
        _selectedBackground.Color = Color.White.WithAlpha(0.5f);
        _placeIcon = root.AddPicture("PlaceIcon", (Sprite?)null).At(Anchor.Left, 90, 0).Sized(120);
        _placeIcon.TakesTaps = false;
        _place = _placeIcon.AddCaption("Place", 44).Literal().Stretched(new Insets(0, 0, 0, 20));
        _placeWithoutBack = root.AddCaption("PlaceNumber", 52).Literal().At(Anchor.Left, 90, 0).Sized(120, 100);
        _avatar = root.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 240, 0).Sized(120);
        _avatar.TakesTaps = false;
        _name = root.AddCaption("Name", 46).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(330, 40, 900, 40));
        var badge = root.AddBadge("President", Tone.Go);
        badge.Picture.At(Anchor.Left, 250, -50).Sized(170, 56);
        _president = badge.Label;
        _levelCaption = root.AddText("LevelCaption", 34).At(Anchor.Right, -620, 28).Sized(260, 50);
        _level = root.AddCaption("Level", 46).Literal().At(Anchor.Right, -620, -26).Sized(260, 60);
        _helpCaption = root.AddText("HelpCaption", 34).At(Anchor.Right, -260, 28).Sized(300, 50);
        _help = root.AddCaption("Help", 46).Literal().At(Anchor.Right, -260, -26).Sized(300, 60);
        _button.AddClickListener(() => OnClicked.Invoke(PlayerId, Node));
    }

    public Guid PlayerId { get; private set; }

    public string PlayerName => _name.Text;

    public bool IsSelected => _selectedBackground.Node.Active;

    public Sprite? Background => _background.Sprite;

    public bool HasMedal => _placeIcon.Node.Active;

    public void Click() => OnClicked.Invoke(PlayerId, Node);

    public void SetData(MyClubWindowItemEntity entity)
    {
        PlayerId = entity.PlayerId;
        _place.Text = _placeWithoutBack.Text = $"{entity.PlayerPlace}";
        _name.Text = entity.PlayerName;
        _president.Text = entity.PresidentLabel;
        _president.Node.Parent!.Active = entity.IsPresident;
        (_levelCaption.Text, _level.Text) = (entity.LevelLabel, entity.Level);
        (_helpCaption.Text, _help.Text) = (entity.HelpLabel, entity.Help);
        _avatar.Sprite = entity.PlayerIcon;
        _avatar.Node.Active = entity.PlayerIcon != null;
        _background.Sprite = entity.Background;
        _selectedBackground.Sprite = entity.SelectedBackground;
        _selectedBackground.Node.Active = entity.NeedSelection;
        _placeIcon.Sprite = entity.PlayerPlaceIcon;
        _placeIcon.Node.Active = entity.PlayerPlaceIcon != null;
        _placeWithoutBack.Node.Active = entity.PlayerPlaceIcon == null;
    }

    protected override void OnDisable()
    {
        PlayerId = Guid.Empty;
        OnClicked.RemoveAll();
    }
}

/// <summary>The leader's two actions on another member.</summary>
public sealed class MyClubMemberTooltip : BaseWindowTooltip
{
    public OneListener OnPromote = new(), OnKick = new();

    public MyClubMemberTooltip()
    {
        var root = new Node("MemberTooltip").Sized(760, 150);
        root.Add(this);
        root.AddBubble("Plate").Stretched();
        PromoteButton = root.AddButton("Promote", Tone.Blue, "BTN_CLUBS_PROMOTE").At(Anchor.Left, 200, 0).Sized(340, 120);
        ExpelButton = root.AddButton("Expel", Tone.Coral, "BTN_CLUBS_EXPEL").At(Anchor.Right, -200, 0).Sized(340, 120);
        root.Add(new Canvas { OverrideSorting = true, SortingLayer = "UI_TOOLTIP" });
        root.Active = false;
    }

    public ButtonLabel PromoteButton { get; }

    public ButtonLabel ExpelButton { get; }

    public bool IsShown => Node.Active;

    protected override void SignHideCondition() => PointerRouter.Pressed += HideUnlessOwnButton;

    protected override void UnSignHideCondition() => PointerRouter.Pressed -= HideUnlessOwnButton;

    protected override void OnShow()
    {
        Node.LocalPosition = new Vector2(0, -120);
        PromoteButton.Text = "BTN_CLUBS_PROMOTE".Localize(LocalesCategory.UI);
        ExpelButton.Text = "BTN_CLUBS_EXPEL".Localize(LocalesCategory.UI);
        PromoteButton.AddClickListener(Promote);
        ExpelButton.AddClickListener(Kick);
    }

    protected override void OnHide()
    {
        PromoteButton.RemoveAllClickListeners();
        ExpelButton.RemoveAllClickListeners();
    }

    private void HideUnlessOwnButton()
    {
        var selected = PointerRouter.Selected;
        if (selected != PromoteButton && selected != ExpelButton)
            Hide();
    }

    private void Promote()
    {
        OnPromote.Invoke();
        Hide();
    }

    private void Kick()
    {
        OnKick.Invoke();
        Hide();
    }
}

/// <summary>The members of the player's club, best first. The leader can promote or remove the others.</summary>
public sealed class MyClubTabClubMainWindowMediator : TabItemMediator<MyClubTabClubMainWindowView>
{
    private readonly Subscriptions _shown = new();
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
        _shown.Add(Clubs.OnClubPromoteSuccess, SetMembers);
        _shown.Add(Clubs.OnClubPromoteFail, PromoteFail);
        _shown.Add(Clubs.OnClubKickSuccess, OnKicked);
        _shown.Add(Clubs.OnClubKickFail, KickFail);
    }

    protected override void OnHide()
    {
        base.OnHide();
        if (Target.Tooltip.IsShown)
            Target.Tooltip.Hide();
        _shown.Dispose();
    }

    public void SetMembers()
    {
        _selectedMember = Guid.Empty;
        Target.Pool.ReleaseAllInstances();
        var sprites = _managersContexts.SpriteManager;
        foreach (var (index, member) in Clubs.Members.OrderByDescending(member => member.Level).Index())
        {
            if (Target.Pool.Get<MyClubTabWindowItem>() is not { } row)
                continue;

            var place = index + 1;
            var self = member.ProfileId == MyId;
            row.OnClicked += ShowTooltip;
            row.SetData(new MyClubWindowItemEntity(
                member.ProfileId, place, member.MemberType == ClanMemberType.Leader, Clubs.GetMemberName(member),
                "TXT_CLUBS_PRESIDENT".Localize(LocalesCategory.UI), "TXT_CLUBS_LEVEL".Localize(LocalesCategory.UI), $"{member.Level}",
                "TXT_CLUBS_LIFE_HELP".Localize(LocalesCategory.UI), $"{member.SentLifeRequests}",
                sprites.GetSprite(ClubConstant.PlaceBackgroundIconName(place)), sprites.GetSprite(member.Icon),
                sprites.GetSprite(ClubConstant.BackgroundItemMap(place, self)), sprites.GetSprite(SpriteName.TOP_SCORE_SELECT),
                self && ClubConstant.ContainsBackground(place)));
        }
    }

    public void ShowTooltip(Guid id, Node parent)
    {
        if (!Clubs.IsLeader || id == MyId)
            return;

        _selectedMember = id;
        Target.Tooltip.Show(parent);
    }

    public void PromoteMember()
    {
        if (_selectedMember != Guid.Empty)
            Clubs.PromoteMember(_selectedMember);
    }

    public void KickMember()
    {
        if (_selectedMember != Guid.Empty)
            Clubs.KickMember(_selectedMember);
    }

    public void PromoteFail() { }

    public void KickFail() { }

    private void OnKicked()
    {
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

    private void UpdateMemberCount() =>
        Target.MembersCount.Text = string.Format("{0}/{1}", Clubs.Members.Count, Clubs.Settings.MaxMembers);

    private void OnInfoClick() => _managersContexts.WindowsManager.Open(WindowType.MyClubInfoPopup);
}

public sealed class MyClubInfoWindowData(Clan club) : WindowData
{
    public Clan Club => club;
}

public sealed class MyClubInfoWindowView : KitWindowView
{
    public OneListener CHANGE = new(), LEAVE = new();

    public MyClubInfoWindowView() : base(1500, 1200)
    {
        BadgeView = new ClubBadgeView(Window.Paper, 260);
        BadgeView.Node.At(Anchor.TopLeft, 200, -200);
        NameLabel = Window.AddCaption("Name", 60).Literal().OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 370, -110).Sized(1000, 90);
        NameLabel.Node.Pivot = Anchor.TopLeft;
        DescriptionLabel = Window.AddText("Description", 42).Literal().Aligned(TextAlign.TopLeft).Pin(Anchor.TopLeft, 370, -210).Sized(1000, 170);
        DescriptionLabel.Node.Pivot = Anchor.TopLeft;
        var facts = Window.AddInset("Facts").At(Anchor.Top, 0, -640).Sized(1300, 480).AddColumn("Rows", 8).Stretched(new Insets(40, 20)).Node;
        (MembersCaption, MembersValue) = Fact(facts, "Members");
        (LevelCaption, LevelValue) = Fact(facts, "Level");
        (HelpsCaption, HelpsValue) = Fact(facts, "Stars");
        (TypeCaption, TypeValue) = Fact(facts, "Type");
        (ScoreCaption, ScoreValue) = Fact(facts, "Score");
        ChangeButton = Window.AddButton("Change", Tone.Blue, "BTN_CHANGE").At(Anchor.Bottom, -300, 120).Sized(440, 150);
        LeaveButton = Window.AddButton("Leave", Tone.Coral, "BTN_CLUBS_LEAVE").At(Anchor.Bottom, 300, 120).Sized(440, 150);
        ChangeButton.AddClickListener(() => Raise(CHANGE));
        LeaveButton.AddClickListener(() => Raise(LEAVE));
    }

    public ClubBadgeView BadgeView { get; }

    public Label NameLabel { get; }

    public Label DescriptionLabel { get; }

    public Label MembersCaption { get; }

    public Label MembersValue { get; }

    public Label LevelCaption { get; }

    public Label LevelValue { get; }

    public Label HelpsCaption { get; }

    public Label HelpsValue { get; }

    public Label TypeCaption { get; }

    public Label TypeValue { get; }

    public Label ScoreCaption { get; }

    public Label ScoreValue { get; }

    public ButtonLabel ChangeButton { get; }

    public ButtonLabel LeaveButton { get; }

    /// <summary>A member sees only the leave button, in the middle.</summary>
    public void ChangeBtnActivity(bool value)
    {
        ChangeButton.Node.Active = value;
        LeaveButton.Node.AnchoredPosition = LeaveButton.Node.AnchoredPosition with { X = value ? 300 : 0 };
    }

    internal static (Label Caption, Label Value) Fact(Node column, string name)
    {
        var row = column.AddNode(name).Sized(1220, 80);
        var caption = row.AddText("Caption", 44).Aligned(TextAlign.Left).Stretched(new Insets(20, 0, 600, 0));
        var value = row.AddCaption("Value", 48).Literal().Aligned(TextAlign.Right).Stretched(new Insets(600, 0, 20, 0));
        return (caption, value);
    }

    protected override BaseWindowMediator CreateMediator() => new MyClubInfoWindowMediator();

    private void Raise(OneListener listener)
    {
        if (Node.ActiveInHierarchy)
            listener.Invoke();
    }
}

/// <summary>The card of the player's own club, always read afresh from the club manager.</summary>
public sealed class MyClubInfoWindowMediator : BaseWindowMediator<MyClubInfoWindowView, MyClubInfoWindowData>
{
    private ClubManager Clubs => _managersContexts.ClubManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        UpdateData();
        Target.CHANGE += ChangeClubInfo;
        Target.LEAVE += LeaveClub;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.CHANGE -= ChangeClubInfo;
        Target.LEAVE -= LeaveClub;
    }

    private void UpdateData()
    {
        Clubs.ResetClubBadge();
        Target.TitleLabel = "TITLE_CLUBS_ABOUT".Localize(LocalesCategory.UI);
        Target.BadgeView.SetData(Clubs.ClubBadge);
        Target.NameLabel.Text = Clubs.ClubName;
        Target.DescriptionLabel.Text = Clubs.ClubDescription;
        Target.TypeCaption.Text = "TXT_CLUBS_TYPE".Localize(LocalesCategory.UI);
        Target.TypeValue.Text = ClubManager.AccessTypeLocalize(Clubs.ClubAccessType);
        Target.LevelCaption.Text = "TXT_CLUBS_MIN_LEVEL".Localize(LocalesCategory.UI);
        Target.LevelValue.Text = $"{Clubs.ClubReachedDay}";
        Target.MembersCaption.Text = "TXT_CLUBS_MEMBERS".Localize(LocalesCategory.UI);
        Target.MembersValue.Text = string.Format("{0}/{1}", Clubs.Members.Count, Clubs.Settings.MaxMembers);
        Target.HelpsCaption.Text = "TXT_CLUBS_STARS".Localize(LocalesCategory.UI);
        Target.HelpsValue.Text = $"{Clubs.TotalStars}";
        Target.ScoreCaption.Text = "TXT_CLUBS_RATING".Localize(LocalesCategory.UI);
        Target.ScoreValue.Text = $"{Clubs.Raiting}";
        Target.ChangeButton.Text = "BTN_CHANGE".Localize(LocalesCategory.UI);
        Target.ChangeBtnActivity(Clubs.IsLeader);
        Target.LeaveButton.Text = "BTN_CLUBS_LEAVE".Localize(LocalesCategory.UI);
    }

    private void ChangeClubInfo() => WindowsManager.Open(WindowType.ClubEditWindow);

    private void LeaveClub() => _managersContexts.ActionManager.AddAction(new ClubLeaveAction());
}
