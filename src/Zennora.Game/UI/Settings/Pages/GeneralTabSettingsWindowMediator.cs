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
        Target.SocialClick += OnSocialClick;
    }

    protected override void OnShow()
    {
        base.OnShow();
        var user = _managersContexts.UserManager;
        Target.SetData(new GeneralTabViewEntity(
            UserIcon: _managersContexts.SpriteManager.GetSprite(user.PlayerIcon, searchInMemory: true),
            UserName: user.PlayerName,
            LanguageButtonText: LocalizationManager.CurrentLanguage.Localize(LocalesCategory.Languages),
            MusicOn: SoundController.IsMusicOn(),
            SoundOn: SoundController.IsSoundOn(),
            NotificationOn: _managersContexts.GameSettingsManager.GetGameSettings().notification,
            PlayerIdText: $"{"TXT_PLAYER_ID".Localize(LocalesCategory.UI)}: {user.UserId}"));
        Target.ShowSocialLogin(_managersContexts.FacebookManager.IsLoggedIn());
        _managersContexts.FacebookManager.OnLoggedIn += Target.ShowSocialLogin;
    }

    protected override void OnHide()
    {
        base.OnHide();
        _managersContexts.FacebookManager.OnLoggedIn -= Target.ShowSocialLogin;
    }

    private void OnSocialClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        var social = _managersContexts.FacebookManager;
        if (social.IsLoggedIn())
            social.LogoutFromFB();
        else
            social.AuthFB(WindowType.Settings);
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
        settings.SetNotificationsEnabled(!settings.GetGameSettings().notification);
    }

    private void Open(WindowType window)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.WindowsManager.Open(window);
    }
}
