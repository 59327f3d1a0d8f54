/*
 * Builds the general settings page and turns its taps and switches into events, without reading
 * any game state itself. The constructor lays out all controls and binds them to the event fields.
 * Values come in later through SetData and FacebookOn, and the events go out to whoever has
 * subscribed. Captions with a fixed key are bound at construction, while the language and social
 * buttons get theirs from those later calls.
 */
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.UI.Settings.Pages;

/// <summary>
/// Carries all that SetData shows. The social link state is not part of it, since it can change
/// while the page is open and goes through FacebookOn.
/// </summary>
public sealed record GeneralTabViewEntity(
    Sprite? UserIcon, string UserName, string LanguageButtonText, bool MusicOn, bool SoundOn, bool NotificationOn, string PlayerIdText);

/// <summary>The player's card on the left, the switches on the right, and the buttons under both.</summary>
public sealed class GeneralTabSettingsWindowView : TabItemView
{
    public OneListener ProfileClick = new(), LanguageClick = new(), SupportClick = new(), RateClick = new(), PlayerIdClick = new(),
        FacebookClick = new();
    public OneListener<bool> MusicToggle = new(), SoundToggle = new(), NotificationToggle = new();

    private readonly Image _userIcon;
    private readonly Label _userName, _playerId;
    private readonly ButtonLabel _languageButton, _socialButton;
    private readonly ToggleOverride _musicToggle, _soundToggle, _notificationToggle;

    public GeneralTabSettingsWindowView()
    {
        var card = this.AddCard("Player").At(Anchor.Top, -450, -286).Sized(600, 504);
        var picture = card.AddControl("Avatar", new ButtonBehaviour(), null).At(0, 114).Sized(220);
        picture.AddClickListener(ProfileClick);
        // The control's own look serves as the avatar, so the picture is itself the tap target.
        _userIcon = picture.Look;
        _userName = card.AddText("Name", 56).Literal().OneLine().At(0, -40).Sized(540, 80);
        card.AddButton("Profile", Tone.Go, "BTN_PLAYER_PROFILE").At(0, -154).Sized(420, 136).AddClickListener(ProfileClick);

        // Three rows of 160 with two gaps of 12 make 504, the height of the player's card. Across,
        // the card spans -750 to -150 and the switches -126 to 750, which leaves a gap of 24. A
        // fourth row would need a new height here.
        var switches = this.AddColumn("Switches", 12).At(Anchor.Top, 312, -286).Sized(876, 504);
        _musicToggle = AddSwitchRow(switches, "Music", "kit/sign_music", "TXT_SETTINGS_MUSIC", MusicToggle);
        _soundToggle = AddSwitchRow(switches, "Sound", "kit/sign_sound", "TXT_SETTINGS_SOUND", SoundToggle);
        _notificationToggle = AddSwitchRow(switches, "Notifications", "options/bell", "TXT_SETTINGS_NOTIFICATIONS", NotificationToggle);

        var buttons = this.AddRow("Buttons", 24).Across(Anchor.Bottom, 178, 150, margin: 30);
        var shares = buttons.Node.Add(new CaptionShares { LeastWidth = 372 });
        // No key is given, because the caption is the current language's name, set in SetData.
        _languageButton = AddSignButton(shares, "Language", Tone.Blue, "options/globe", null, LanguageClick);
        AddSignButton(shares, "Support", Tone.Blue, "options/letter", "BTN_SUPPORT", SupportClick);
        AddSignButton(shares, "Rate", Tone.Gold, "options/rating", "BTN_RATE_GAME", RateClick);
        // Its caption follows the link, so no key is bound to it: a bound key would come back each time the page is shown.
        _socialButton = AddSignButton(shares, "Social", Tone.Go, "clubs/club_sign", null, FacebookClick);

        var id = this.AddControl("PlayerId", new ButtonBehaviour(), null).At(Anchor.Bottom, 0, 56).Sized(1200, 64);
        // Only the text is to be seen, yet the whole 1200 by 64 strip is the control that takes
        // the tap.
        id.Look.Color = Color.Clear;
        id.AddClickListener(PlayerIdClick);
        _playerId = id.Look.AddText("Text", 36).OneLine().Stretched();
    }

    public Sprite? UserIcon
    {
        set
        {
            _userIcon.Sprite = value;
            // Without a sprite the image is made clear so that no blank shape shows; white draws a
            // sprite in its own colours.
            _userIcon.Color = value == null ? Color.Clear : Color.White;
        }
    }

    /// <summary>Connect while no social account is linked, and disconnect while one is.</summary>
    public bool FacebookOn
    {
        set => _socialButton.Text = (value ? FacebookDisconnectedText : FacebookConnectedText).Localize(LocalesCategory.UI);
    }

    /// <summary>
    /// Each name tells the state that a tap leads to, not the present one: FacebookOn set to true
    /// picks BTN_DISCONNECT.
    /// </summary>
    private const string FacebookConnectedText = "BTN_CONNECT", FacebookDisconnectedText = "BTN_DISCONNECT";

    public void SetData(GeneralTabViewEntity data)
    {
        UserIcon = data.UserIcon;
        _userName.Text = data.UserName;
        _languageButton.Text = data.LanguageButtonText;
        // The switches are set without callback. Otherwise showing the stored values would raise
        // the toggle events, and the notification handler would flip the stored flag.
        _musicToggle.ChangeValueWithoutCallback(data.MusicOn);
        _soundToggle.ChangeValueWithoutCallback(data.SoundOn);
        _notificationToggle.ChangeValueWithoutCallback(data.NotificationOn);
        _playerId.Text = data.PlayerIdText;
    }

    private static ButtonLabel AddSignButton(
        CaptionShares row, string name, Tone tone, string sign, string? key, OneListener click)
    {
        // The caption keeps clear of the sign on the left and the edge on the right. Together that
        // is 132, which CaptionShares is told to add to the text; at the starting width of 372 the
        // caption has 240.
        const float signRoom = 112, endRoom = 20;
        var button = row.AddButton(name, tone, key).Sized(372, 150);
        button.Label!.OneLine().Stretched(new Insets(signRoom, 26, endRoom, 8));
        row.Add(button, signRoom + endRoom);
        // The dark copy is added first and sits 5 lower than the sign, so it shows beneath it as a
        // shadow.
        button.Look.AddPicture("Shade", sign).Tinted(tone.Dark).At(Anchor.Left, 70, 4).Sized(70);
        button.Look.AddPicture("Sign", sign).At(Anchor.Left, 70, 9).Sized(70);
        button.AddClickListener(click);
        return button;
    }

    private static ToggleOverride AddSwitchRow(IOnNode column, string name, string sign, string key, OneListener<bool> changed)
    {
        var row = column.AddCard(name).Sized(876, 160);
        row.AddPicture("Sign", sign).Tinted(Tone.Teal.Body).At(Anchor.Left, 90, 4).Sized(88);
        // The 250 kept free on the right is room for the switch, so a long title does not run
        // under it.
        row.AddText("Title", 58).Localized(key).Aligned(TextAlign.Left).Stretched(new Insets(166, 12, 250, 8));
        var toggle = row.AddSwitch("Switch").At(Anchor.Right, -136, 4);
        toggle.AddToggleListener(changed);
        return toggle;
    }
}
