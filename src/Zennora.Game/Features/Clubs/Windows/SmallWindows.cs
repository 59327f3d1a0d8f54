/*
 * Holds several small club windows and tabs, the friend row and the data they pass around. A view
 * builds its nodes in the constructor and turns button clicks into OneListener events; its
 * mediator writes the localized texts and attaches handlers to those events. Where handlers are
 * attached while showing, they come off while hiding; where they are attached in Mediate, they
 * come off in UnMediate, and a handler must be removed at the matching step or it would be
 * attached twice. ClubsFriendsWindowItem has no mediator and is filled through SetData.
 */
using Zennora.Game.Features.Clubs.Actions;
using Zennora.Game.Net.Merge;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Clubs.Windows;

public sealed class ClubIntroWindowView : KitWindowView
{
    public OneListener JOIN = new();

    public ClubIntroWindowView() : base(1700, 1200)
    {
        Window.AddPicture("Sign", "clubs/no_club").At(Anchor.Top, 0, -200).Sized(390, 260);
        DescriptionTitle = Window.AddCaption("BenefitsTitle", 58).Across(Anchor.Top, -390, 80, 80);
        var row = Window.AddRow("Benefits", 50).At(0, -80).Sized(1560, 300).Node;
        DescriptionLives = AboutTabClubMainWindowView.Benefit(row, "Lives", "clubs/benefit_lives");
        DescriptionCoins = AboutTabClubMainWindowView.Benefit(row, "Coins", "clubs/benefit_coins");
        DescriptionChat = AboutTabClubMainWindowView.Benefit(row, "Chat", "clubs/benefit_chat");
        var reward = Window.AddNode("Reward").At(Anchor.Bottom, 0, 300).Sized(1200, 90);
        RewardInfo = reward.AddText("Info", 48).Aligned(TextAlign.Right).Stretched(new Insets(0, 0, 560, 0));
        reward.AddPicture("Coin", "kit/coin").At(Anchor.Center, 90, 0).Sized(84);
        RewardCount = reward.AddCaption("Count", 56).Literal().Aligned(TextAlign.Left).Stretched(new Insets(750, 0, 0, 0));
        JoinBtn = Window.AddButton("Join", Tone.Go, "BTN_CLUBS_JOIN").At(Anchor.Bottom, 0, 130).Sized(520, 150);
        // Added once for the life of the view, while the mediator's handler comes and goes on
        // JOIN. The check ignores a click that arrives when the window's node is not active.
        JoinBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                JOIN.Invoke();
        });
    }

    public Label DescriptionTitle { get; }

    public Label DescriptionLives { get; }

    public Label DescriptionCoins { get; }

    public Label DescriptionChat { get; }

    public Label RewardInfo { get; }

    public Label RewardCount { get; }

    public ButtonLabel JoinBtn { get; }

    protected override BaseWindowMediator CreateMediator() => new ClubIntroWindowMediator();
}

/// <summary>Shown once, the first time clubs are opened: what they give, and the coins for joining one.</summary>
public sealed class ClubIntroWindowMediator : BaseWindowMediator<ClubIntroWindowView>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        var clubs = _managersContexts.ClubManager;
        // Marked as introduced as soon as the window starts to show, so closing it without
        // pressing Join counts too.
        clubs.SetIntroduced();
        var ui = LocalesCategory.UI;
        Target.TitleLabel = "TITLE_CLUBS_JOIN".Localize(ui);
        Target.DescriptionTitle.Text = "TITLE_CLUBS_BENEFITS".Localize(ui);
        Target.DescriptionLives.Text = "TXT_CLUBS_GET_FREE_LIVES".Localize(ui);
        Target.DescriptionCoins.Text = "TXT_CLUBS_GET_FREE_COINS".Localize(ui);
        Target.DescriptionChat.Text = "TXT_CLUBS_CHAT_WITH_PLAYERS".Localize(ui);
        Target.RewardInfo.Text = "TXT_CLUBS_JOIN_REWARD".Localize(ui);
        // The reward comes from the club settings, so the number shown follows them and is not
        // fixed in the view.
        Target.RewardCount.Text = $"{clubs.Settings.JoinCoinsAmount}";
        Target.JoinBtn.Text = "BTN_CLUBS_JOIN".Localize(ui);
        // Attached for each showing and taken off in HideStart. Leaving out either half would make
        // the button dead or run the action more than once after the window is reopened.
        Target.JOIN += TryOpenClubMainWindow;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.JOIN -= TryOpenClubMainWindow;
    }

    /// <summary>
    /// Only queues the action; this method neither opens nor closes a window itself.
    /// </summary>
    private void TryOpenClubMainWindow() => _managersContexts.ActionManager.AddAction(new MyClubStatusAction());
}

public sealed class ChangeNameWindowView : KitWindowView
{
    public OneListener ACCEPT = new();
    public OneListener<string> END_EDIT_NAME = new();

    public ChangeNameWindowView() : base(1400, 900)
    {
        NameInputLabel = Window.AddText("NameLabel", 50).Across(Anchor.Top, -170, 90, 80);
        NameInput = Window.AddField("Name", "TXT_PLAYER_NAME_HELP").At(0, 40).Sized(900, 120);
        // The field is created with a placeholder key, and the exclamation mark relies on that:
        // ShowStart writes to this label without a null check.
        InputPlaceholder = NameInput.Placeholder!;
        // Passes on the text when editing ends, not at each key. The mediator learns the typed
        // name only through this event.
        NameInput.AddEndEditListener(text =>
        {
            if (Node.ActiveInHierarchy)
                END_EDIT_NAME.Invoke(text);
        });
        AcceptBtn = Window.AddButton("Accept", Tone.Go, "BTN_CONTINUE").At(Anchor.Bottom, 0, 130);
        AcceptBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                ACCEPT.Invoke();
        });
    }

    public ButtonLabel AcceptBtn { get; }

    public Label NameInputLabel { get; }

    public InputField NameInput { get; }

    public Label InputPlaceholder { get; }

    protected override BaseWindowMediator CreateMediator() => new ChangeNameWindowMediator();
}

/// <summary>Asks for a player name. Banned words are starred, not refused; only an empty name is.</summary>
public sealed class ChangeNameWindowMediator : BaseWindowMediator<ChangeNameWindowView>
{
    /// <summary>
    /// The name AcceptChanges will save. It starts as the player's current name and is replaced
    /// whenever an edit ends, so accepting without typing saves the current name again, after the
    /// censor check.
    /// </summary>
    private string? _playerName;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // These handlers last from Mediate to UnMediate and not for one showing, so hiding and
        // reopening the window does not add them again.
        Target.ACCEPT += AcceptChanges;
        Target.END_EDIT_NAME += EndEditPlayerName;
        // Runs for each added character. The rules are read from DesignModelManager inside the
        // lambda, so a changed maximum length or pattern applies without setting the validator
        // again.
        Target.NameInput.Validator = (text, index, added) =>
        {
            var rules = _managersContexts.DesignModelManager;
            return TextUtilites.InputValidator(rules.PlayerNameMaxLength, rules.PlayerNameRegexPattern, text, index, added);
        };
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.ACCEPT -= AcceptChanges;
        Target.END_EDIT_NAME -= EndEditPlayerName;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Taken before the field is filled, so the field and _playerName start with the same
        // value.
        _playerName = _managersContexts.UserManager.PlayerName;
        var ui = LocalesCategory.UI;
        Target.TitleLabel = "TXT_PLAYER_NAME_REQUEST".Localize(ui);
        Target.AcceptBtn.Text = "BTN_CONTINUE".Localize(ui);
        Target.NameInputLabel.Text = Target.InputPlaceholder.Text = "TXT_PLAYER_NAME_HELP".Localize(ui);
        // The same maximum length that the validator uses, given to the field as well, so the two
        // limits agree.
        Target.NameInput.CharacterLimit = _managersContexts.DesignModelManager.PlayerNameMaxLength;
        Target.NameInput.Text = _playerName;
    }

    /// <summary>
    /// Cuts spaces at the end only: "Ann  " becomes "Ann" and a name of spaces alone becomes empty,
    /// which AcceptChanges refuses. Spaces at the start stay.
    /// </summary>
    private void EndEditPlayerName(string text) => _playerName = text.TrimEnd(' ');

    private void AcceptChanges()
    {
        // An empty or null name raises an error notice and returns before Close, so the window
        // stays open for another try.
        if (string.IsNullOrEmpty(_playerName))
        {
            _managersContexts.NotificationManager.NotifyError("TXT_INPUT_ERROR");
            return;
        }

        // What is saved is the text CheckCensure returns, so the stored name can differ from the
        // one typed.
        _managersContexts.UserManager.SetPlayerName(CensureUtil.CheckCensure(_playerName));
        Close();
    }
}

/// <summary>The club league's intro window runs this when its play button is pressed.</summary>
public sealed class TopTeamIntroWindowData(Action onPlayMatch2) : WindowData
{
    public Action OnPlayMatch2 => onPlayMatch2;
}

public sealed class FriendsFBTabClubMainWindowView : TabItemView
{
    public OneListener CONNECT = new();

    public FriendsFBTabClubMainWindowView()
    {
        Node.AddPicture("Sign", "clubs/friends_header").At(0, 160).Sized(450, 300);
        Hint = Node.AddText("Hint", 52).Across(Anchor.Center, -90, 120, 120);
        ConnectBtn = Node.AddButton("Connect", Tone.Blue, "BTN_CONNECT").At(Anchor.Bottom, 0, 130).Sized(520, 150);
        // The same guard as in the other views here: a click raises CONNECT only while the tab's
        // node is active.
        ConnectBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                CONNECT.Invoke();
        });
    }

    public Label Hint { get; }

    public ButtonLabel ConnectBtn { get; }

    public string BottomHint { set => Hint.Text = value; }

    public string ConnectBtnLabel { set => ConnectBtn.Text = value; }
}

public sealed class FriendsFBTabClubMainWindowMediator : TabItemMediator<FriendsFBTabClubMainWindowView>
{
    protected override void OnShow()
    {
        base.OnShow();
        // The colon is added here and is not part of the localized text. That text goes in as an
        // argument, so braces in it would not be read as format places.
        Target.BottomHint = string.Format("{0}:", "TXT_CLUBS_NEED_LOGIN_FB".Localize(LocalesCategory.UI));
        Target.ConnectBtnLabel = "BTN_CONNECT".Localize(LocalesCategory.UI);
        Target.CONNECT += OnConnectClick;
    }

    protected override void OnHide()
    {
        base.OnHide();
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
        // The pool makes ClubsFriendsWindowItem rows inside the list's content node. The list
        // keeps an inset of 200 at one end and 150 at the other, which leaves room for the hint
        // and the button.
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
/// Everything a friend row shows, prepared beforehand: the level and its caption come as finished
/// strings and the sprites are already looked up. SetData only copies the values, and formats the
/// place number.
/// </summary>
public sealed record FriendsWindowItemEntity(
    Guid PlayerId, int PlayerPlace, Sprite? PlayerPlaceIcon, Sprite? PlayerIcon, string PlayerName, string ClubName,
    ClubBadgeData? ClubBadge, string LevelLabel, string Level);

/// <summary>A friend on the social network, with the friend's club.</summary>
public sealed class ClubsFriendsWindowItem : Component
{
    /// <summary>
    /// Passes the friend's id to whoever listens. OnDisable clears it, so a listener has to be
    /// added again each time the row is enabled.
    /// </summary>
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
        // The card is added after the tap area and covers the whole row, so it must not take taps
        // or the button beneath would not get them.
        root.AddCard("Card").Stretched().TakesTaps = false;
        _placeIcon = root.AddPicture("PlaceIcon", (Sprite?)null).At(Anchor.Left, 80, 0).Sized(110);
        // Placed at the same point as the icon and added after it, so the number lies on the icon.
        _place = root.AddCaption("Place", 44).Literal().At(Anchor.Left, 80, 0).Sized(110, 90);
        _avatar = root.AddPicture("Avatar", (Sprite?)null).At(Anchor.Left, 220, 0).Sized(110);
        _name = root.AddCaption("Name", 44).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(300, 70, 700, 14));
        _badge = new ClubBadgeView(root, 56);
        _badge.Node.At(Anchor.Left, 330, -36);
        _clubName = root.AddText("Club", 36).Literal().OneLine().Aligned(TextAlign.Left).Stretched(new Insets(370, 14, 700, 86));
        _levelCaption = root.AddText("LevelCaption", 32).At(Anchor.Right, -200, 26).Sized(300, 46);
        _level = root.AddCaption("Level", 44).Literal().At(Anchor.Right, -200, -24).Sized(300, 56);
    }

    public Guid PlayerId { get; private set; }

    public void Click() => _button.Clicked.Invoke();

    /// <summary>
    /// Can be called again with another friend: each label, sprite and the badge is overwritten, so
    /// nothing of the previous friend remains. Listeners are left alone.
    /// </summary>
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

    protected override void OnEnable() => _button.AddClickListener(RaiseClicked);

    /// <summary>
    /// Returns the row to a neutral state for its next use. The id and outside listeners go, so a
    /// reused row cannot report the previous friend, and the button's listeners go because OnEnable
    /// adds RaiseClicked anew.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerId = Guid.Empty;
        CLICKED.RemoveAll();
        _button.RemoveAllClickListeners();
    }

    /// <summary>
    /// Reads PlayerId at the time of the click, so SetData may come before or after OnEnable.
    /// </summary>
    private void RaiseClicked() => CLICKED.Invoke(PlayerId);
}

public sealed class ChooseProgressWindowData : WindowData;

/// <summary>
/// The two halves of the question, in the order the window shows them: the device's progress first,
/// the saved one second.
/// </summary>
public sealed record ChooseProgressWindowEntity(ProgressItemEntity Current, ProgressItemEntity Saved);

public sealed class ChooseProgressWindowView : KitWindowView
{
    public OneListener CHOOSE_CURRENT = new(), CHOOSE_SAVED = new();

    public ChooseProgressWindowView() : base(1640, 1180, "TITLE_ACCOUNT_FOUND", closable: false)
    {
        // The two cards lie at the same distance from the middle. Their positions are 760 apart
        // and each is 700 wide, which leaves a gap of 60; a wider card needs a larger offset here.
        CurrentGameProgressPanel = Panel("Current", -380, "clubs/progress_device", Tone.Go, "BTN_SAVE");
        SavedGameProgressPanel = Panel("Saved", 380, "clubs/progress_cloud", Tone.Blue, "BTN_RECOVER");
    }

    /// <summary>
    /// Null until the constructor body has assigned it, which is why OnEnable, OnDisable and Fill
    /// check for null.
    /// </summary>
    public ProgressPanel? CurrentGameProgressPanel { get; }

    public ProgressPanel? SavedGameProgressPanel { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Links the panel's button to the window's event while the view is enabled. The method
        // group creates a new delegate here and in OnDisable, but delegates with the same target
        // and method are equal, which lets Remove find this one.
        CurrentGameProgressPanel?.CHOOSE.Add(CHOOSE_CURRENT.Invoke);
        SavedGameProgressPanel?.CHOOSE.Add(CHOOSE_SAVED.Invoke);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CurrentGameProgressPanel?.CHOOSE.Remove(CHOOSE_CURRENT.Invoke);
        SavedGameProgressPanel?.CHOOSE.Remove(CHOOSE_SAVED.Invoke);
    }

    protected override BaseWindowMediator CreateMediator() => new ChooseProgressWindowMediator();

    /// <summary>
    /// Builds one card; the two calls differ only in name, position, picture, tone and button key.
    /// The ProgressPanel is added to the card's own node, so it lives and is enabled together with
    /// the card.
    /// </summary>
    private ProgressPanel Panel(string name, float x, string picture, Tone tone, string buttonKey)
    {
        var card = Window.AddCard(name).At(x, -34).Sized(700, 920);
        card.AddPicture("Picture", picture).At(0, 230).Sized(220);
        var day = card.AddCaption("Day", 50).Literal().At(0, 60).Sized(600, 80);
        var coin = card.AddCounter("Coins", "kit/coin", 400).At(20, -60).Label;
        var key = card.AddCounter("Keys", "kit/key", 400).At(20, -180).Label;
        var date = card.AddText("Date", 36).Literal().At(0, -270).Sized(600, 100);
        var button = card.AddButton("Choose", tone, buttonKey).At(Anchor.Bottom, 0, 120);
        return card.Node.Add(new ProgressPanel(button, day, coin, key, date));
    }
}

/// <summary>The device's progress beside a saved one. Nothing opens it; the progress question after a login has its own window.</summary>
public sealed class ChooseProgressWindowMediator : BaseWindowMediator<ChooseProgressWindowView, ChooseProgressWindowData>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CHOOSE_CURRENT += OnChooseCurrentProgress;
        Target.CHOOSE_SAVED += OnChooseSavedProgress;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.CHOOSE_CURRENT -= OnChooseCurrentProgress;
        Target.CHOOSE_SAVED -= OnChooseSavedProgress;
    }

    /// <summary>
    /// Up to 99999 the number is written in full. From 100000 on it is divided by 1000 as a whole
    /// number, which rounds down: 100000 gives "100 K" and 123999 gives "123 K".
    /// </summary>
    public static string FormatCoins(int coins) => coins < 100000 ? $"{coins}" : $"{coins / 1000} K";

    public static string FormatDate(long unixTime)
    {
        // The day is taken in UTC, so near midnight it can differ from the player's local day. Day
        // and month get no leading zero, so day 5 of month 3 starts with "5-3". A value outside
        // the range DateTimeOffset supports throws.
        var date = DateTimeOffset.FromUnixTimeSeconds(unixTime).UtcDateTime;
        return "UsIn:w_23:5".Localize(LocalesCategory.UI) + "\n" + $"{date.Day}-{date.Month}-{date.Year}";
    }

    /// <summary>
    /// Reads coins, keys and quest day at the moment of the call. The result is a snapshot, so
    /// later changes reach the panels only when ShowStart runs again.
    /// </summary>
    public ChooseProgressWindowEntity Entity()
    {
        var values = _managersContexts.GameValuesManager;
        var day = "UsIn:w_4:1".Localize(LocalesCategory.UI) + " " + _managersContexts.QuestDataManager.CurrentQuestDayId;
        return new ChooseProgressWindowEntity(new ProgressItemEntity(day, FormatCoins(values.Coins), $"{values.Keys}", ""),
            new ProgressItemEntity("", "", "", ""));
    }

    /// <summary>
    /// Leaves out the base handling, so the back button does not dismiss the window. This goes with
    /// closable: false in the view: the player has to pick one of the two cards.
    /// </summary>
    protected override void BackButtonClick() { }

    protected override void ShowStart()
    {
        base.ShowStart();
        var entity = Entity();
        Fill(Target.CurrentGameProgressPanel, entity.Current);
        Fill(Target.SavedGameProgressPanel, entity.Saved);
    }

    /// <summary>
    /// Copies the finished strings to one panel and does nothing for a missing one. Formatting
    /// belongs in Entity, so both panels go through the same path.
    /// </summary>
    private static void Fill(ProgressPanel? panel, ProgressItemEntity entity)
    {
        if (panel == null)
            return;

        (panel.DayLabel, panel.CoinLabel, panel.KeyLabel, panel.DateLabel) = (entity.Day, entity.Coin, entity.Key, entity.Date);
    }

    private void OnChooseCurrentProgress()
    {
        var user = _managersContexts.UserManager;
        user.ChangeFBIdOnServer(user.FbId);
        WindowsManager.CloseAll();
    }

    private void OnChooseSavedProgress()
    {
        var user = _managersContexts.UserManager;
        user.ChangeFBIdOnServer(user.FbId);
        WindowsManager.Close();
    }
}
