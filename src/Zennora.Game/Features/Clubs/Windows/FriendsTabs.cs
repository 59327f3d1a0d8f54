/*
 * Builds two friends tabs of the club window, one offering to connect and one with a friends list
 * and an invite button, plus the row that shows a friend. Each view turns a button tap into its
 * own listener call, and only while its node is active. Each mediator sets the localized texts and
 * subscribes in OnShow, then unsubscribes in OnHide, so the two must stay paired. The row is
 * filled through SetData and reports the friend's id through CLICKED.
 */
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class FriendsFBTabClubMainWindowView : TabItemView
{
    public OneListener CONNECT = new();

    public FriendsFBTabClubMainWindowView()
    {
        Node.AddPicture("Sign", "clubs/friends_header").At(0, 160).Sized(450, 300);
        Hint = Node.AddText("Hint", 52).Across(Anchor.Center, -90, 120, 120);
        ConnectBtn = Node.AddButton("Connect", Tone.Blue, "BTN_CONNECT").At(Anchor.Bottom, 0, 130).Sized(520, 150);
        ConnectBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                CONNECT.Invoke();
        });
    }

    public Label Hint { get; }

    public ButtonLabel ConnectBtn { get; }

    /// <summary>
    /// Write-only shortcut, so the mediator can set the text without touching the label itself.
    /// </summary>
    public string BottomHint { set => Hint.Text = value; }

    public string ConnectBtnLabel { set => ConnectBtn.Text = value; }
}

public sealed class FriendsFBTabClubMainWindowMediator : TabItemMediator<FriendsFBTabClubMainWindowView>
{
    protected override void OnShow()
    {
        base.OnShow();
        // The colon is added here, so the localized text should not end in one: "Log in" is shown
        // as "Log in:".
        Target.BottomHint = string.Format("{0}:", "TXT_CLUBS_NEED_LOGIN_FB".Localize(LocalesCategory.UI));
        Target.ConnectBtnLabel = "BTN_CONNECT".Localize(LocalesCategory.UI);
        Target.CONNECT += OnConnectClick;
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Must mirror the subscription in OnShow, or showing the tab again would subscribe a
        // second time.
        Target.CONNECT -= OnConnectClick;
    }

    private void OnConnectClick() { }
}

public sealed class FriendsTabClubMainWindowView : TabItemView
{
    public OneListener INVITE = new();

    public FriendsTabClubMainWindowView()
    {
        Hint = Node.AddText("Hint", 46).Aligned(TextAlign.Left).Across(Anchor.Top, -70, 120, 60);
        var list = Node.AddList("Friends", 12).Stretched(new Insets(20, 200, 20, 150));
        // Rows are built from this template and placed in the list's content node, not directly in
        // the tab.
        Pool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new ClubsFriendsWindowItem()), list.Content!));
        InviteBtn = Node.AddButton("Invite", Tone.Go, "BTN_CLUBS_INVITE").At(Anchor.Bottom, 0, 95).Sized(480, 140);
        InviteBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                INVITE.Invoke();
        });
    }

    public Label Hint { get; }

    public ButtonLabel InviteBtn { get; }

    public ComponentBasePoolFactory Pool { get; }

    /// <summary>
    /// Despite the name, this text sits near the top edge of the tab, where the constructor places
    /// Hint.
    /// </summary>
    public string BottomHint { set => Hint.Text = value; }

    public string InviteBtnLabel { set => InviteBtn.Text = value; }
}

public sealed class FriendsTabClubMainWindowMediator : TabItemMediator<FriendsTabClubMainWindowView>
{
    protected override void OnShow()
    {
        base.OnShow();
        Target.BottomHint = string.Format("{0}:", "TXT_CLUBS_INVITE_FRIENDS".Localize(LocalesCategory.UI));
        Target.InviteBtnLabel = "BTN_CLUBS_INVITE".Localize(LocalesCategory.UI);
        Target.INVITE += OnInviteClick;
    }

    protected override void OnHide()
    {
        base.OnHide();
        Target.INVITE -= OnInviteClick;
    }

    private void OnInviteClick() { }
}

/// <summary>
/// Carries everything a row displays. The icons and the club badge may be null, while the names and
/// level texts may not.
/// </summary>
public sealed record FriendsWindowItemEntity(
    Guid PlayerId, int PlayerPlace, Sprite? PlayerPlaceIcon, Sprite? PlayerIcon, string PlayerName, string ClubName,
    ClubBadgeData? ClubBadge, string LevelLabel, string Level);

/// <summary>A friend on the social network, with the friend's club.</summary>
public sealed class ClubsFriendsWindowItem : Component
{
    public OneListener<Guid> CLICKED = new();

    private readonly Label _place, _name, _clubName, _levelCaption, _level;
    private readonly Image _placeIcon, _avatar;
    private readonly ClubBadgeView _badge;
    private readonly ButtonBehaviour _button;

    public ClubsFriendsWindowItem()
    {
        var root = new Node("Friend").Sized(1500, 150);
        root.Add(this);
        _button = root.AddTapArea("Button");
        root.AddCard("Card").Stretched().TakesTaps = false;
        _placeIcon = root.AddPicture("PlaceIcon", (Sprite?)null).At(Anchor.Left, 80, 0).Sized(110);
        // Shares its centre with the place icon, so the number is drawn over the picture.
        _place = root.AddCaption("Place", 44).Literal().At(Anchor.Left, 80, 0).Sized(110, 90);
        _avatar = root.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 220, 0).Sized(110);
        _name = root.AddCaption("Name", 44).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(300, 70, 700, 14));
        _badge = new ClubBadgeView(root, 56);
        _badge.Node.At(Anchor.Left, 330, -36);
        // The insets run left, bottom, right, top. In a row 150 high, 14 below and 86 above leave
        // a strip 50 high centred 39 from the bottom, which is where the badge sits too: 75 - 36 =
        // 39.
        _clubName = root.AddText("Club", 36).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(370, 14, 700, 86));
        _levelCaption = root.AddText("LevelCaption", 32).At(Anchor.Right, -200, 26).Sized(300, 46);
        _level = root.AddCaption("Level", 44).Literal().At(Anchor.Right, -200, -24).Sized(300, 56);
    }

    /// <summary>
    /// Guid.Empty before the first SetData and again after OnDisable.
    /// </summary>
    public Guid PlayerId { get; private set; }

    /// <summary>
    /// Goes through the button's own event, so it has an effect only while the listener from
    /// OnEnable is attached.
    /// </summary>
    public void Click() => _button.Clicked.Invoke();

    public void SetData(FriendsWindowItemEntity entity)
    {
        PlayerId = entity.PlayerId;
        _placeIcon.Sprite = entity.PlayerPlaceIcon;
        _place.Text = $"{entity.PlayerPlace}";
        _name.Text = entity.PlayerName;
        _avatar.Sprite = entity.PlayerIcon;
        _clubName.Text = entity.ClubName;
        _badge.SetData(entity.ClubBadge);
        (_levelCaption.Text, _level.Text) = (entity.LevelLabel, entity.Level);
    }

    /// <summary>
    /// Attached here and not in the constructor, because OnDisable strips the button's listeners;
    /// each enabling has to restore this one.
    /// </summary>
    protected override void OnEnable() => _button.AddClickListener(RaiseClicked);

    protected override void OnDisable()
    {
        PlayerId = Guid.Empty;
        // Drops the subscribers of the last use, so whoever takes the row next must attach to
        // CLICKED again.
        CLICKED.RemoveAll();
        _button.RemoveAllClickListeners();
    }

    private void RaiseClicked() => CLICKED.Invoke(PlayerId);
}
