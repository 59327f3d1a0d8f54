/*
 * Connects the general settings page to the managers: it opens windows, switches sound and
 * notifications, and runs the social login and logout. Mediate attaches the view's events; OnShow
 * then fills the view with current values and follows the login state until OnHide. A login
 * started here has its own handlers, OnLoggedIn and then OnAvatarReceived, which remove themselves
 * when they run and so do not depend on the page staying open.
 */
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Settings.Pages;

public sealed class GeneralTabSettingsWindowMediator : TabItemMediator<GeneralTabSettingsWindowView>
{
    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        Target.ProfileClick += () => Open(WindowType.EditProfile);
        Target.LanguageClick += () => Open(WindowType.Language);
        Target.SupportClick += () => Browser.Open(SupportMail.Address(_managersContexts));
        Target.RateClick += _managersContexts.RateUsManager.ForceShowRateUs;
        Target.MusicToggle += isOn => Switch(SoundController.SwitchMusic, isOn);
        Target.SoundToggle += isOn => Switch(SoundController.SwitchSound, isOn);
        Target.NotificationToggle += _ => SwitchNotifications();
        Target.PlayerIdClick += () => Clipboard.Text = _managersContexts.UserManager.UserId;
        Target.FacebookClick += OnFacebookClick;
    }

    protected override void OnShow()
    {
        base.OnShow();
        var user = _managersContexts.UserManager;
        // Everything is read afresh here, so a name, picture or language changed in another window
        // shows when the page is next shown.
        Target.SetData(new GeneralTabViewEntity(
            UserIcon: _managersContexts.SpriteManager.GetSprite(user.PlayerIcon, searchInMemory: true),
            UserName: user.PlayerName,
            LanguageButtonText: LocalizationManager.CurrentLanguage.Localize(LocalesCategory.Languages),
            MusicOn: SoundController.IsMusicOn(),
            SoundOn: SoundController.IsSoundOn(),
            NotificationOn: _managersContexts.GameSettingsManager.GetGameSettings().notification,
            PlayerIdText: $"{"TXT_PLAYER_ID".Localize(LocalesCategory.UI)}: {user.UserId}"));
        Target.FacebookOn = Social.IsLoggedIn();
        // Paired with the removal in OnHide. The state is also read directly just above, because a
        // login made while the page was hidden raised no event here.
        Social.OnLoggedIn += SetFacebookOn;
    }

    // The login and its picture outlast the page: the back key can close the settings under the login dialog.
    protected override void OnHide()
    {
        base.OnHide();
        Social.OnLoggedIn -= SetFacebookOn;
    }

    private FacebookManager Social => _managersContexts.FacebookManager;

    private void SetFacebookOn(bool isLoggedIn) => Target.FacebookOn = isLoggedIn;

    private void OnFacebookClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // The login or logout is handed over as a callback, so the tap itself starts neither; that
        // waits for the connection check.
        _managersContexts.InternetConnectionManager.Check(
            showLoadingWindow: true, OnSocialClickConnected, rewriteTrueAction: false, null, rewriteFalseAction: false, showConnectionLost: true);
    }

    // Disconnecting restarts the game at once; connecting puts the account's picture on the player's card.
    private void OnSocialClickConnected()
    {
        Log.Info(Channel.FaceBookAut, "FbButtonClick");
        if (Social.IsLoggedIn())
        {
            Social.LogoutFromFB();
            return;
        }

        Log.Info(Channel.FaceBookAut, "FbButtonClick 2");
        // Removed before it is added, so a second tap before the first login has answered does not
        // register the handler twice.
        Social.OnLoggedIn -= OnLoggedIn;
        Social.OnLoggedIn += OnLoggedIn;
        Social.AuthFB(WindowType.Settings);
    }

    private void OnLoggedIn(bool isLogIn)
    {
        // Removed before the result is looked at, so a failed login leaves no handler behind to
        // react to a later one.
        Social.OnLoggedIn -= OnLoggedIn;
        if (!isLogIn)
            return;

        Social.UserAvatarReceived -= OnAvatarReceived;
        Social.UserAvatarReceived += OnAvatarReceived;
        // Only the picture's name is stored here. The picture itself arrives through
        // UserAvatarReceived, which is why that handler is attached first.
        _managersContexts.UserManager.SetPlayerIcon(FacebookManager.AVATAR_NAME);
    }

    // A page shown later reads the saved picture for itself.
    private void OnAvatarReceived(Sprite? avatar)
    {
        Social.UserAvatarReceived -= OnAvatarReceived;
        // A null avatar is passed on as well; the view then turns the icon clear.
        if (Active)
            Target.UserIcon = avatar;
    }

    // The tap sounds afterwards, so that switching the sound off is silent.
    private static void Switch(Action<bool> set, bool isOn)
    {
        set(isOn);
        SoundController.PlaySound(SoundsUIName.ButtonTap);
    }

    // The switch always shows the stored flag, so flipping the flag is what the player asked for.
    private void SwitchNotifications()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        var settings = _managersContexts.GameSettingsManager;
        // The new value comes from the settings and not from the switch: a stored true becomes
        // false.
        settings.SetNotificationsEnabled(!settings.GetGameSettings().notification);
    }

    private void Open(WindowType window)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.WindowsManager.Open(window);
    }
}
