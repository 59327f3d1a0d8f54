/*
 * Supplies the gallery's pictures of the settings windows, the profile, the language choice and
 * the notification banner. Most go through InHouse, which starts a saved player, lets a callback
 * alter the game settings and then opens the window. The others need taps, dialogs or a moved
 * clock before their picture is there, so they play those steps in order themselves.
 */
using Zennora.Game.Content.Settings;
using Zennora.Game.Framework;
using Zennora.Game.UI.Settings;
using Zennora.Game.UI.Windows;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform;
using Zennora.Platform.Device;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Pictures;

public static class SettingsSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        InHouse("settings", WindowType.Settings),
        InHouse("settings-about", WindowType.Settings, SettingsWindowTabId.GAME_INFO),
        InHouse("settings-community", WindowType.Settings, SettingsWindowTabId.SOCIAL, OfferLinks),
        InHouse("settings-more-games", WindowType.Settings, SettingsWindowTabId.MORE_GAMES, OfferLinks),
        InHouse("settings-profile", WindowType.EditProfile),
        new("settings-profile-social", game =>
        {
            // A player who linked an account before logs in from the account's picture.
            game.StartAs(new SavedPlayer());
            // Must come before the window opens, so that the profile is built for a player who has
            // linked an account.
            Context.Managers.UserManager.SetFBRewarded();
            Context.Managers.WindowsManager.Open(WindowType.EditProfile);
            game.TapWhenThere("Avatars/Social");
            // The tap leads to a system dialog, which has to be there before its first button can
            // be pressed. The last wait is for the avatar to be in memory, so that the picture
            // doesn't show the window without it.
            game.StepUntil(() => SystemDialogs.Current != null, 5);
            SystemDialogs.Press(DialogButton.First);
            game.StepUntil(() => Context.Managers.SpriteManager.IsExistInMemory("player_fb_avatar"), 10);
        }),
        InHouse("settings-language", WindowType.Language),
        new("settings-social-login", game =>
        {
            game.StartAs(new SavedPlayer());
            Context.Managers.WindowsManager.Open(WindowType.Settings, new TabWindowData(0));
            game.StepSeconds(1);
            game.TapWhenThere("Settings/Panel/Paper/Pages/Container/GeneralTabSettingsWindowView/Buttons/Social");
        }),
        new("notification-banner", game =>
        {
            game.StartAs(new SavedPlayer());
            // A life is taken and the time saved before focus is lost; the step between lets the
            // game act on the loss before the clock jumps 21 minutes.
            Context.Managers.GameValuesManager.RemoveLives(1);
            Context.Managers.LivesRestoringManager.SaveCurrentTime();
            App.NotifyFocus(false);
            game.Step();
            Clock.Skip(TimeSpan.FromMinutes(21));
            game.Step();
        }),
    ];

    /// <summary>
    /// A window without a tab of its own still gets a TabWindowData, holding the enum's default
    /// value. The callback runs before Open, so the window is built from the altered settings.
    /// </summary>
    private static GalleryEntry InHouse(
        string name, WindowType window, SettingsWindowTabId tab = default, Action<CDNGameSettings>? prepare = null) => new(name, game =>
    {
        game.StartAs(new SavedPlayer());
        prepare?.Invoke(Context.Managers.ContentManager.ContentStorage.GetGameSettings());
        Context.Managers.WindowsManager.Open(window, new TabWindowData((int)tab));
    });

    /// <summary>
    /// Writes into the settings object that the content storage hands out, not into a copy made
    /// here. The four links share one address, and one blank entry is added to the list of further
    /// games.
    /// </summary>
    private static void OfferLinks(CDNGameSettings settings)
    {
        var links = settings.LinksSettings;
        links.facebookLink = links.twitterLink = links.youtubeLink = links.instagramLink = "https://zennora.example/";
        links.moreGamesLinks.Add(new MoreGamesLinks());
    }
}
