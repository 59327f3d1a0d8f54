/*
 * Runs the tabbed club window and its About tab. ClubMainWindowMediator registers the tabs in
 * Mediate and, at each ShowStart, disables them all and enables those that fit Clubs.State. It
 * then picks the tab to open: the one last used if the state has not changed, or else the state's
 * default. OnSelectTab keeps the header above the tabs in step with the selection. The About tab
 * explains clubs and sends the player back to play, to buy lives or to the window for completed
 * levels.
 */
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>
/// The values are used as tab ids through casts to int, and the view asks its base for seven tabs.
/// A new member needs that count raised and an AddTab call in Mediate.
/// </summary>
public enum ClubMainTab { About, Create, Join, MyClub, Chat, Rating, Friends }

public sealed class ClubMainWindowData(int tabId = 0) : TabWindowData(tabId)
{
    public Image? GeneralIcon { get; init; }
}

/// <summary>The club's window: seven tabs, of which the player's club state offers some, under a header of the club.</summary>
public sealed class ClubMainWindowView : TabWindowView
{
    public const float Width = 2100, Height = 1330;

    public ClubMainWindowView() : base(7, Width, Height, "TITLE_CLUBS_ABOUT_TAB")
    {
        SavePreviousTab = true;
        foreach (var toggle in Toggles)
            toggle.Sized(400, 112);
        TabRow.Get<RowLayout>()!.Padding = new Insets(300, 0, 0, 0);

        var header = Window.AddNode("Header").At(Anchor.TopLeft, 190, -150).Sized(330, 230);
        NoClub = header.AddPicture("NoClub", "clubs/no_club").Sized(300, 200).Node;
        ClubGerbPanel = header.AddNode("ClubGerbPanel").Stretched();
        ClubBadgeView = new ClubBadgeView(ClubGerbPanel, 170);
        ClubBadgeView.Node.At(Anchor.Top, 0, -90);
        NameYourTeam = ClubGerbPanel.AddCaption("ClubName", 40).Literal().OneLine().Across(Anchor.Bottom, 26, 56);
        RatingBackBack = header.AddPicture("RatingHeader", "clubs/rating_header").Sized(300, 200).Node;
        FriendsAvatarBack = header.AddPicture("FriendsHeader", "clubs/friends_header").Sized(300, 200).Node;
        // The header pieces occupy the same place, so they start hidden and OnSelectTab shows at
        // most one.
        foreach (var piece in new[] { NoClub, ClubGerbPanel, RatingBackBack, FriendsAvatarBack })
            piece.Active = false;
    }

    public Node NoClub { get; }

    public Node ClubGerbPanel { get; }

    public Node RatingBackBack { get; }

    public Node FriendsAvatarBack { get; }

    public ClubBadgeView ClubBadgeView { get; }

    public Label NameYourTeam { get; }

    protected override BaseWindowMediator CreateMediator() => new ClubMainWindowMediator();
}

public sealed class ClubMainWindowMediator : TabWindowMediator<ClubMainWindowView, TabWindowData>
{
    /// <summary>
    /// ShowStart looks the state up without a fallback, so each state that Clubs.State can return
    /// at that point needs an entry, or the lookup throws.
    /// </summary>
    private readonly Dictionary<ClubState, Action> _activeTabsMap = [];
    /// <summary>
    /// Which header piece belongs to a tab. Tabs may share a piece, and About has none, so its
    /// header stays empty.
    /// </summary>
    private readonly Dictionary<ClubMainTab, Node> _activeTabsIcon = [];
    /// <summary>
    /// The state at the last showing, or None after SetData. ActivateTab compares it with the
    /// present state to decide whether the last tab may be kept.
    /// </summary>
    private ClubState _prevState;

    private ClubManager Clubs => _managersContexts.ClubManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Each entry enables its tabs before it activates one, since ShowStart has just disabled
        // them all. These actions run at each showing, not here.
        _activeTabsMap[ClubState.NotActive] = () =>
        {
            EnableTab((int)ClubMainTab.About);
            ActivateTab(ClubMainTab.About);
        };
        _activeTabsMap[ClubState.NotMember] = () =>
        {
            EnableTab((int)ClubMainTab.Create);
            EnableTab((int)ClubMainTab.Join);
            ActivateTab(ClubMainTab.Join);
        };
        _activeTabsMap[ClubState.Member] = () =>
        {
            EnableTab((int)ClubMainTab.MyClub);
            EnableTab((int)ClubMainTab.Chat);
            ActivateTab(ClubMainTab.MyClub);
        };

        _activeTabsIcon[ClubMainTab.Join] = Target.NoClub;
        _activeTabsIcon[ClubMainTab.Create] = Target.NoClub;
        _activeTabsIcon[ClubMainTab.MyClub] = Target.ClubGerbPanel;
        _activeTabsIcon[ClubMainTab.Chat] = Target.ClubGerbPanel;
        _activeTabsIcon[ClubMainTab.Rating] = Target.RatingBackBack;
        _activeTabsIcon[ClubMainTab.Friends] = Target.FriendsAvatarBack;

        // Each call ties an id to a mediator, its view and a title key. Registering a tab does not
        // offer it to the player; EnableTab does that in ShowStart.
        AddTab<AboutTabClubMainWindowMediator, AboutTabClubMainWindowView>((int)ClubMainTab.About, "TITLE_CLUBS_ABOUT_TAB");
        AddTab<CreateTabClubMainWindowMediator, CreateTabClubMainWindowView>((int)ClubMainTab.Create, "TITLE_CLUBS_CREATE_TAB");
        AddTab<JoinTabClubMainWindowMediator, JoinTabClubMainWindowView>((int)ClubMainTab.Join, "TITLE_CLUBS_JOIN_TAB");
        AddTab<MyClubTabClubMainWindowMediator, MyClubTabClubMainWindowView>((int)ClubMainTab.MyClub, "TITLE_CLUBS_MY_CLUB_TAB");
        AddTab<ChatTabClubMainWindowMediator, ChatTabClubMainWindowView>((int)ClubMainTab.Chat, "TITLE_CLUBS_CHAT_TAB");
        AddTab<RatingTabClubMainWindowMediator, RatingTabClubMainWindowView>((int)ClubMainTab.Rating, "TITLE_CLUBS_RATING_TAB");
        AddTab<FriendsTabClubMainWindowMediator, FriendsTabClubMainWindowView>((int)ClubMainTab.Friends, "TITLE_CLUBS_FRIENDS_TAB");
        // Added once for each Mediate and removed in UnMediate, so it stays in place while the
        // window is hidden and shown.
        Target.SELECT_TAB += OnSelectTab;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.SELECT_TAB -= OnSelectTab;
    }

    /// <summary>
    /// Forgets the last state, so a window opened with new data starts on the default tab and not
    /// on the one used before.
    /// </summary>
    public override void SetData(object? data)
    {
        base.SetData(data);
        _prevState = ClubState.None;
    }

    /// <summary>
    /// The order matters. Disabling comes first, or tabs of an earlier state would remain.
    /// _prevState is updated only after the state's action, because ActivateTab still needs the old
    /// value. Rating is enabled in every state, so it stands outside the map.
    /// </summary>
    protected override void ShowStart()
    {
        base.ShowStart();
        DisableAllTabs();
        var state = Clubs.State;
        _activeTabsMap[state]();
        _prevState = state;
        EnableTab((int)ClubMainTab.Rating);
    }

    private void ActivateTab(ClubMainTab tab)
    {
        // Suppose the window was hidden on Chat, id 4. Shown again for a player who is still a
        // member, it reopens 4; if the player has left the club meanwhile, the default Join, id 2,
        // is taken. A negative CurrentTabId also leads to the default.
        var id = _prevState == Clubs.State && CurrentTabId >= 0 ? CurrentTabId : (int)tab;
        SetActiveTab(id);
        // Called directly so that the header is right even if setting the tab raises no
        // SELECT_TAB.
        OnSelectTab(id);
    }

    /// <summary>
    /// Reads the club's name and badge again at each selection, so the header follows changes made
    /// while the window is open.
    /// </summary>
    private void OnSelectTab(int index)
    {
        Target.NameYourTeam.Text = Clubs.ClubName;
        Target.ClubBadgeView.SetData(Clubs.ClubBadge);
        // All pieces are hidden before one is shown. Doing both in a single pass would go wrong,
        // as two tabs can share a piece and the later one would hide it again.
        foreach (var piece in _activeTabsIcon.Values)
            piece.Active = false;
        if (_activeTabsIcon.TryGetValue((ClubMainTab)index, out var shown))
            shown.Active = true;
    }
}

public sealed class AboutTabClubMainWindowView : TabItemView
{
    public OneListener PLAY = new();

    public AboutTabClubMainWindowView()
    {
        TitleHintFirst = Node.AddCaption("HintFirst", 64).Across(Anchor.Top, -90, 90);
        TitleHintSecond = Node.AddText("HintSecond", 48).Across(Anchor.Top, -180, 70);
        TitleHintThierd = Node.AddText("HintThird", 48).Across(Anchor.Top, -290, 70);
        var row = Node.AddRow("Benefits", 80).At(Anchor.Center, 0, -60).Sized(1700, 300).Node;
        DescriptionLives = Benefit(row, "Lives", "clubs/benefit_lives");
        DescriptionCoins = Benefit(row, "Coins", "clubs/benefit_coins");
        DescriptionChat = Benefit(row, "Chat", "clubs/benefit_chat");
        PlayBtn = Node.AddButton("Play", Tone.Go, "BTN_PLAY").At(Anchor.Bottom, 0, 130);
        // Ignores a click when the tab is not visible, be it through its own node or a parent.
        PlayBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                PLAY.Invoke();
        });
    }

    public Label TitleHintFirst { get; }

    public Label TitleHintSecond { get; }

    public Label TitleHintThierd { get; }

    public Label DescriptionLives { get; }

    public Label DescriptionCoins { get; }

    public Label DescriptionChat { get; }

    public ButtonLabel PlayBtn { get; }

    /// <summary>
    /// Makes one card with a picture above its text and returns the text label for the caller to
    /// fill. It is static and internal because the introduction window builds its cards with it
    /// too. The inset of 190 keeps the text below the picture.
    /// </summary>
    internal static Label Benefit(Node row, string name, string sign)
    {
        var card = row.AddCard(name).Sized(480, 300);
        card.AddPicture("Sign", sign).At(Anchor.Top, 0, -100).Sized(140);
        return card.AddText("Text", 44).Stretched(new Insets(30, 20, 30, 190));
    }
}

/// <summary>For a player below the club level: what clubs give, and a way back to the levels.</summary>
public sealed class AboutTabClubMainWindowMediator : TabItemMediator<AboutTabClubMainWindowView>
{
    /// <summary>
    /// The texts are localised at each showing, and PLAY is listened to only until OnHide.
    /// </summary>
    protected override void OnShow()
    {
        base.OnShow();
        Localize();
        Target.PLAY += PlayMatch2;
    }

    /// <summary>
    /// Must mirror OnShow, or a tab shown twice would answer one click twice.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        Target.PLAY -= PlayMatch2;
    }

    private void Localize()
    {
        Target.TitleHintFirst.Text = "TXT_CLUBS_AVAILABLE_INFO1".Localize(LocalesCategory.UI);
        Target.TitleHintSecond.Text = "TXT_CLUBS_AVAILABLE_INFO2".Localize(LocalesCategory.UI);
        Target.TitleHintThierd.Text = "TXT_CLUBS_CREATE_OR_JOIN".Localize(LocalesCategory.UI);
        Target.DescriptionLives.Text = "TXT_CLUBS_GET_FREE_LIVES".Localize(LocalesCategory.UI);
        Target.DescriptionCoins.Text = "TXT_CLUBS_GET_FREE_COINS".Localize(LocalesCategory.UI);
        Target.DescriptionChat.Text = "TXT_CLUBS_CHAT_WITH_PLAYERS".Localize(LocalesCategory.UI);
        Target.PlayBtn.Text = "BTN_PLAY".Localize(LocalesCategory.UI);
    }

    /// <summary>
    /// Plays the tap sound itself and then opens the window that suits the player's progress and
    /// lives.
    /// </summary>
    private void PlayMatch2()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.WindowsManager.ForceOpen(GetWindowToOpen());
    }

    /// <summary>
    /// The order decides: once the levels are over, lives no longer matter and the completion
    /// window opens. Otherwise enough lives lead to the popup before a level, and too few lead to
    /// the lives shop.
    /// </summary>
    private WindowType GetWindowToOpen() =>
        _managersContexts.Match2BridgeManager.IsNotifyLevelsAreOver ? WindowType.AllLevelsCompleteWindow
        : _managersContexts.GameValuesManager.IsEnoughLives ? WindowType.m2_PreLevelPopup
        : WindowType.LivesShop;
}
