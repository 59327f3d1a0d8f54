/*
 * Plays through the settings window and the windows reached from it: profile, account login,
 * support, links and language. The constructor starts a saved player, diverts opened addresses
 * into `_opened` and opens the settings, so a test's first tap already happens inside that window.
 * Tests act through taps and typing, then compare the managers' stored state with what the scene
 * shows. Login tests answer the system dialog, where the first button logs in and the second
 * declines, and step on until the account's picture is in memory.
 */
using System.IO;
using Zennora.Game.Content;
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Design;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Settings.Profile;
using Zennora.Game.UI.Sound;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI.Settings;

public sealed class SettingsTests : GameTest
{
    /// <summary>
    /// Filled by the replaced `Browser.Opener`, so the tests can check which addresses were opened,
    /// and in what order, without a browser.
    /// </summary>
    private readonly List<string> _opened = [];

    public SettingsTests() : base(boot: false)
    {
        Harness.StartAs(new SavedPlayer(Level: 5));
        Browser.Opener = address => _opened.Add(address.OriginalString);
        Tap("Settings/Button");
    }

    /// <summary>
    /// Tests change this object in place to set up links and languages, so the change has to come
    /// before the window that reads it is opened.
    /// </summary>
    private static CDNGameSettings Settings => Managers.ContentManager.ContentStorage.GetGameSettings();

    private static WindowType OpenWindow => Managers.WindowsManager.GetOpenedWindowType;

    [Fact]
    public void TheSwitchesTheNameAndThePictureLastOverARestart()
    {
        // The switches start on, so one tap turns each off; the profile taps then leave the window
        // ready for a name.
        Tap("Music/Switch", "Sound/Switch", "Notifications/Switch", "Player/Profile", "Avatars/avatar_03");
        TypeName("Ada");
        Tap("Paper/Accept");
        Assert.Equal(WindowType.Settings, OpenWindow);

        // After the restart the values must come from what was saved, not from objects left in
        // memory.
        Harness.Restart();
        Harness.StepUntilIn(GameState.Renovation);
        Tap("Settings/Button");

        Assert.Equal((false, false), (SoundController.IsMusicOn(), SoundController.IsSoundOn()));
        Assert.False(Managers.GameSettingsManager.GetGameSettings().notification);
        // The stored flags were checked above; this checks that the reopened window draws its
        // switches from them.
        Assert.All(["Music/Switch", "Sound/Switch", "Notifications/Switch"], path => Assert.False(IsOn(path)));
        Assert.Equal(("Ada", "avatar_03"), (Managers.UserManager.PlayerName, Managers.UserManager.PlayerIcon));
        Tap("Player/Avatar");
        Assert.True(IsOn("Avatars/avatar_03"));
    }

    /// <summary>
    /// Outer spaces go and inner runs shrink to one; `&lt;`, `&gt;` and `/` are dropped; 16 letters
    /// are cut to 13; a listed word is starred whatever its case. The last case shows that a hyphen
    /// is dropped and spaces still collapse without a pattern.
    /// </summary>
    [Theory]
    [InlineData(" Ada  Lo ", "Ada Lo", true)]
    [InlineData("<b>Ada</b>", "bAdab", true)]
    [InlineData("Abcdefghijklmnop", "Abcdefghijklm", true)]
    [InlineData("ShIt 1", "**** 1", true)]
    [InlineData("A-d  a", "Ad a", false)]
    public void ANameIsFiltered(string typed, string stored, bool hasPattern)
    {
        // Parses a design model that sets a maximum length and no pattern, so the filter has to
        // manage without one.
        if (!hasPattern)
            Managers.DesignModelManager.Parse(new DesignModel { PlayerNameSettings = { MaxLength = 13 } }, "tag");
        Tap("Player/Profile");
        TypeName(typed);
        Tap("Paper/Accept");
        Assert.Equal(stored, Managers.UserManager.PlayerName);
    }

    [Fact]
    public void ClosingStoresNothing_AndAnEmptyNameIsRefused()
    {
        var user = Managers.UserManager;
        // A tuple of the values at this moment, so later changes to the user cannot alter what is
        // compared.
        var before = (user.PlayerName, user.PlayerIcon);
        Tap("Player/Profile", "Avatars/avatar_02");
        TypeName("Ada");
        Tap("EditProfile/Panel/Close", "Player/Profile");

        // Opened again, it shows what is stored, not what was chosen and left.
        Assert.Equal(before.PlayerName, SceneTree.Require("Paper/Name").Require<InputField>().Text);
        // Needs a saved icon other than avatar_02; otherwise the two expectations would contradict
        // each other.
        Assert.Equal((true, false), (IsOn($"Avatars/{before.PlayerIcon}"), IsOn("Avatars/avatar_02")));
        TypeName("");
        Tap("Paper/Accept");

        // An empty name makes Accept refuse: nothing is stored and the profile window stays open
        // for another try.
        Assert.Equal(before, (user.PlayerName, user.PlayerIcon));
        Assert.Equal(WindowType.EditProfile, OpenWindow);
    }

    [Fact]
    public void TheAccountsSavedPictureComesFirstAsTheChosenOneButStoresOnlyWhatItStandsFor()
    {
        // A picture left from an account shows as the chosen one while no account is connected; a tap on it chooses avatar_00.
        var sprites = Managers.SpriteManager;
        // A single red pixel is enough, as the test compares sprite identity rather than looks.
        sprites.SaveToMemory("player_fb_avatar", new Texture("a", 1, 1, () => [255, 0, 0, 255]));
        var stored = Managers.UserManager.PlayerIcon;
        Tap("Player/Profile");
        var social = SceneTree.Require("Avatars/Social");
        Assert.Equal(0, social.SiblingIndex);
        Assert.Same(sprites.LoadFromMemory("player_fb_avatar"), SceneTree.Require("Avatars/Social/Look").Require<Image>().Sprite);
        Assert.True(social.Require<EditProfileFbAvatarItem>().IsSocialMarkShown);
        Assert.Equal((true, false), (IsOn("Avatars/Social"), IsOn($"Avatars/{stored}")));
        // Accepting without a tap must keep the stored icon, although the account's picture is the
        // one shown as chosen.
        Tap("Paper/Accept");
        Assert.Equal(stored, Managers.UserManager.PlayerIcon);

        Tap("Player/Profile", "Avatars/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.Second);
        Step(10);
        ExpectError("FB canceled");
        ExpectError("FB CANCELED");
        Tap("Paper/Accept", "Player/Profile");
        // Tapping the account's picture and declining the login stores avatar_00, yet the saved
        // picture is still shown as the chosen one.
        Assert.Equal("avatar_00", Managers.UserManager.PlayerIcon);
        Assert.True(IsOn("Avatars/Social"));
    }

    [Fact]
    public void TheAccountsPictureLogsInWhenTappedAndIsChosenOnceTheLoginSucceeds()
    {
        // A player who linked an account before: the one-time reward for linking, which closes every window, is taken.
        Managers.UserManager.SetFBRewarded();
        Tap("Player/Profile", "Avatars/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        // The picture arrives some time after the login, so its presence in memory serves as the
        // signal that the login has finished; the further steps let the window take it up.
        Harness.StepUntil(() => Managers.SpriteManager.IsExistInMemory("player_fb_avatar"), 10);
        Step(5);

        var item = SceneTree.Require("Avatars/Social").Require<EditProfileFbAvatarItem>();
        Assert.Equal(WindowType.EditProfile, OpenWindow);
        // Compares textures rather than sprites, so two sprite objects over the same picture still
        // count as equal.
        Assert.Equal(Managers.SpriteManager.LoadFromMemory("player_fb_avatar")?.Texture, SceneTree.Require("Avatars/Social/Look").Require<Image>().Sprite?.Texture);
        Assert.True(item.IsSocialMarkShown);
        Tap("Paper/Accept");
        Assert.Equal("player_fb_avatar", Managers.UserManager.PlayerIcon);

        // Opened again, the account's picture is the chosen one, with its mark, and a tap on it logs in no second time.
        Tap("Player/Profile", "Avatars/Social");
        Step(10);
        Assert.Null(SystemDialogs.Current);
        Assert.True(IsOn("Avatars/Social"));
        Assert.True(SceneTree.Require("Avatars/Social").Require<EditProfileFbAvatarItem>().IsSocialMarkShown);
    }

    /// <summary>
    /// Unlike the test above, the reward has not been marked as taken, so its window replaces the
    /// profile before Accept can be tapped. The picture must be stored all the same.
    /// </summary>
    [Fact]
    public void AFirstLinkFromTheAccountsPictureKeepsItWhenTheRewardTakesTheWindowAway()
    {
        Tap("Player/Profile", "Avatars/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        Harness.StepUntil(() => OpenWindow == WindowType.RewardWindow, 10);
        Assert.Equal("player_fb_avatar", Managers.UserManager.PlayerIcon);
    }

    /// <summary>Already logged in, a tap on the account's picture is only a choice, which something else taking the window away drops.</summary>
    [Theory]
    [InlineData("covered")]
    [InlineData("replaced")]
    [InlineData("all closed")]
    public void TheAccountsPictureTappedWithoutALoginIsStoredOnlyByContinue(string takenAway)
    {
        Managers.UserManager.SetFBRewarded();
        // Logs in from the settings page rather than from the picture, so that the later tap on
        // the picture finds an account already connected.
        Tap("Buttons/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        Harness.StepUntil(() => Managers.SpriteManager.IsExistInMemory("player_fb_avatar"), 10);
        Step(5);
        // Stores a different picture first; otherwise the final check could not tell a dropped
        // choice from a stored one.
        Tap("Player/Profile", "Avatars/avatar_03", "Paper/Accept");
        Assert.Equal("avatar_03", Managers.UserManager.PlayerIcon);

        Tap("Player/Profile", "Avatars/Social");
        Step(10);
        // No dialog may come up, since the account is connected and the tap is a mere choice.
        Assert.Null(SystemDialogs.Current);
        var windows = Managers.WindowsManager;
        var error = new ServerErrorInfoWindowData(null, null, null);
        // The three cases take the profile away by opening a window normally, by forcing one open
        // and by closing everything; none of them may store the pending choice.
        if (takenAway == "covered")
            windows.Open(WindowType.CommonInfoWindow, error);
        else if (takenAway == "replaced")
            windows.ForceOpen(WindowType.CommonInfoWindow, error);
        else
            windows.CloseAll();
        Step(10);

        Assert.NotEqual(WindowType.EditProfile, OpenWindow);
        Assert.Equal("avatar_03", Managers.UserManager.PlayerIcon);
    }

    [Fact]
    public void AfterTheAccountIsDisconnectedTheSettingsAndTheProfileShowTheSamePicture()
    {
        Managers.UserManager.SetFBRewarded();
        Tap("Buttons/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.First);
        Harness.StepUntil(() => Managers.SpriteManager.IsExistInMemory("player_fb_avatar"), 10);
        // The login has to survive the restart, because the next tap on the same button is
        // expected to disconnect the account.
        Harness.Restart();
        Harness.StepUntilIn(GameState.Renovation);
        Tap("Settings/Button", "Buttons/Social");
        Harness.StepUntil(() => !Managers.FacebookManager.IsLoggedIn(), 5);
        // The settings have to be opened afresh below, so the test first waits until the game is
        // back in the renovation state.
        Harness.StepUntilIn(GameState.Renovation);

        Tap("Settings/Button");
        var shown = SceneTree.Require("Player/Avatar/Look").Require<Image>().Sprite;
        // Disconnecting leaves the saved picture in memory, and both windows must show that same
        // sprite.
        Assert.Same(Managers.SpriteManager.LoadFromMemory("player_fb_avatar"), shown);
        Tap("Player/Profile");
        Assert.True(IsOn("Avatars/Social"));
        Assert.Same(shown, SceneTree.Require("Avatars/Social/Look").Require<Image>().Sprite);
        Tap("Paper/Accept");
        // With no tap on the picture, accepting keeps the stored name even though the account is
        // gone; a tap would have chosen avatar_00.
        Assert.Equal("player_fb_avatar", Managers.UserManager.PlayerIcon);
    }

    [Fact]
    public void TheBackKeyBelongsToTheLoginDialogAndTheLoginOutlastsASettingsPageClosedUnderIt()
    {
        Managers.UserManager.SetFBRewarded();
        Tap("Buttons/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        Hand.Strike(Key.Escape);
        Hand.Finish();
        // Escape must close neither the settings page nor the dialog above it.
        Assert.Equal(WindowType.Settings, OpenWindow);
        Assert.NotNull(SystemDialogs.Current);

        // Something else closes the settings while the dialog is up; the player then logs in.
        Managers.WindowsManager.CloseAll();
        Step(5);
        Assert.NotEqual(WindowType.Settings, OpenWindow);
        SystemDialogs.Press(DialogButton.First);
        Harness.StepUntil(() => Managers.SpriteManager.IsExistInMemory("player_fb_avatar"), 10);
        Step(5);

        // The login was started by a page that no longer exists, so storing the picture must not
        // depend on that page being open.
        Assert.Equal("player_fb_avatar", Managers.UserManager.PlayerIcon);
        Tap("Settings/Button");
        Assert.Same(Managers.SpriteManager.LoadFromMemory("player_fb_avatar"), SceneTree.Require("Player/Avatar/Look").Require<Image>().Sprite);
    }

    [Fact]
    public void ALoginCancelledLeavesThePictureThatTheTapChose()
    {
        Tap("Player/Profile", "Avatars/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        SystemDialogs.Press(DialogButton.Second);
        Step(10);
        ExpectError("FB canceled");
        ExpectError("FB CANCELED");
        Assert.False(Managers.FacebookManager.IsLoggedIn());
        // Without a connected account or a saved picture, the item must not carry the account's
        // mark.
        Assert.False(SceneTree.Require("Avatars/Social").Require<EditProfileFbAvatarItem>().IsSocialMarkShown);
        Tap("Paper/Accept");
        Assert.Equal("avatar_00", Managers.UserManager.PlayerIcon);
    }

    [Fact]
    public void SupportGetsThePlayersFacts_AndTheIdIsCopied()
    {
        Tap("Buttons/Support", "PlayerId");

        var mail = Assert.Single(_opened);
        Assert.StartsWith("mailto:support@zennora.example?subject=Help%20with%20Zennora&body=", mail);
        // The body is percent-encoded, so it is decoded before the comparison. The saved level 5
        // appears as 6, as the mail counts levels from one.
        Assert.EndsWith("Level: 6\n\n", Uri.UnescapeDataString(mail));
        Assert.Equal(Managers.UserManager.UserId, Clipboard.Text);
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreOffered_AndOnlyWebAddressesOpen()
    {
        Tap("Tabs/Tab2", "Links/Privacy");
        // Only the privacy link has an address at first, so tabs without any link and rows without
        // an address are left out of the scene.
        Assert.All(["Tabs/Tab1", "Tabs/Tab3", "Links/WebSite", "Links/Terms"], path => Assert.Null(SceneTree.Find(path)));

        var links = Settings.LinksSettings;
        (links.twitterLink, links.youtubeLink) = ("https://news.example/", "file:///bin/sh");
        links.moreGamesLinks.Add(
            new MoreGamesLinks { gameName = MoreGameItem.Tillacre, androidLink = "https://farm.example/", iosLink = "https://farm.example/" });
        // The settings are closed and reopened so that the tabs are built from the changed links.
        Tap("Settings/Panel/Close", "Settings/Button", "Tabs/Tab1", "Twitter/Follow", "YouTube/Follow");
        Assert.Null(SceneTree.Find("Facebook/Follow"));
        Tap("Tabs/Tab3", "Tillacre/Play");
        // The YouTube row was offered and tapped, but its `file:` address is missing here: an
        // address that is not a web one opens nothing.
        Assert.Equal(["https://zennora.example/privacy", "https://news.example/", "https://farm.example/"], _opened);

        // A game that this device's store lacks opens nothing, and the player stays in the game.
        links.moreGamesLinks.Add(new MoreGamesLinks { gameName = MoreGameItem.Velmorra, iosLink = "https://ios.example/" });
        StepSeconds(1);
        var away = 0;
        // Counts losses of focus alone. Subscribing after the wait keeps focus changes from the
        // earlier links out of the count.
        Managers.ApplicationBehaviourManager.FOCUS += hasFocus => away += hasFocus ? 0 : 1;
        Tap("Velmorra/Play");
        StepSeconds(1);
        Assert.Equal((3, 0), (_opened.Count, away));
    }

    /// <summary>
    /// French is tapped first in each case, so these also show that the last choice counts and that
    /// going back to English causes no reload.
    /// </summary>
    [Theory]
    [InlineData("German", false, 1)]
    [InlineData("German", true, 1)]
    [InlineData("English", false, 0)]
    public void AnotherLanguageReloadsTheHouseOnce(string language, bool closesAll, int reloads)
    {
        var changes = 0;
        Managers.GameStateManager.START_STATE_CHANGE += _ => changes++;
        Offer(["English", "French", "German"]);
        Tap("Buttons/Language", "Content/French", $"Content/{language}");
        // Tapping a language only marks it; the current one must not change while the list is
        // open.
        Assert.Equal("English", LocalizationManager.CurrentLanguage);

        if (closesAll)
            Managers.WindowsManager.CloseAll();
        else
            Tap("Language/Panel/Close");
        StepSeconds(1);
        Harness.StepUntilIn(GameState.Renovation);

        Assert.Equal((language, reloads), (LocalizationManager.CurrentLanguage, changes));
        // A reload closes the windows, whereas without one the player lands back on the settings
        // page.
        Assert.Equal(reloads == 0 ? WindowType.Settings : WindowType.None, OpenWindow);
    }

    [Fact]
    public void ALanguageWithoutItsFontsOffersTheDownloadFirst_AndLeavingItKeepsTheLanguage()
    {
        var changes = 0;
        Managers.GameStateManager.START_STATE_CHANGE += _ => changes++;
        Offer(["English", "Korean"]);
        Tap("Buttons/Language", "Content/Korean", "Language/Panel/Close");
        StepSeconds(1);
        // Closing the list leads to the download window instead of a reload, as Korean still lacks
        // its fonts.
        Assert.Equal((WindowType.ContentDownloading, 0), (OpenWindow, changes));

        // A download that ends after the window has gone, and the next splash, change nothing.
        Tap("ContentDownloading/Panel/Close");
        // Raises the completion event by hand, imitating a download that finishes after its window
        // was closed.
        Managers.ContentManager.ContentLoader.OnLoadingComplete.Invoke();
        Managers.GameStateManager.Reload();
        StepSeconds(1);
        Harness.StepUntilIn(GameState.Renovation);
        Assert.Equal("English", LocalizationManager.CurrentLanguage);
    }

    [Fact]
    public void APictureIsFoundByItsBareNameOnly()
    {
        var sprites = Managers.SpriteManager;
        sprites.SaveToMemory("player_fb_avatar", new Texture("a", 1, 1, () => [255, 0, 0, 255]));
        var folder = Directory.CreateDirectory(Path.Combine(SpriteManager.LocalSpritesPath, "inner")).FullName;
        // Puts a real file in the subfolder, so a refusal of the nested name cannot be explained
        // by the file being absent.
        File.Copy(Path.Combine(SpriteManager.LocalSpritesPath, "player_fb_avatar"), Path.Combine(folder, "player_fb_avatar"));

        // The bare name must still work, which shows that the refusals below come from the folder
        // part of the name.
        Assert.NotNull(sprites.LoadFromMemory("player_fb_avatar"));
        Assert.All(["inner/player_fb_avatar", "inner\\player_fb_avatar", "../Save/player_fb_avatar"], name =>
        {
            Assert.False(sprites.IsExistInMemory(name));
            Assert.Null(sprites.GetSprite(name, searchInMemory: true));
        });
    }

    private static bool IsOn(string path) => SceneTree.Require(path).Require<Toggle>().IsOn;

    /// <summary>
    /// Taps the paths in order through `TapWhenThere`, so a path may name something that the tap
    /// before it brings up.
    /// </summary>
    private void Tap(params string[] paths) => Array.ForEach(paths, Harness.TapWhenThere);

    /// <summary>In place of the shipped languages, so that all of these fit in the window's list without scrolling.</summary>
    private static void Offer(List<string> languages) => Settings.LocalizationSettings.localizationLanguages = languages;

    /// <summary>
    /// The field already holds the stored name, so it is selected and deleted before typing. An
    /// empty argument therefore leaves the field empty.
    /// </summary>
    private void TypeName(string name)
    {
        Tap("Paper/Name");
        Hand.Strike(Key.SelectAll);
        Hand.Strike(Key.Backspace);
        Hand.Type(name);
        Hand.Finish();
    }
}
