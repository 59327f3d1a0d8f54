/*
 * Plays the login to the backend's local social network as a player would, from the settings'
 * button through the system dialog to what follows: a reward, a choice between two progresses, or
 * a cancellation. Each test starts from a level 5 player with a known number of coins, so a
 * payment or its absence shows in the balance. LogInByTaps is the shared way in, and the tests
 * then step the harness until the window or value they expect appears. Analytics events are
 * gathered as text from the constructor on, so their order can be checked too.
 */
using Zennora.Game.Features.Clubs.Social;
using Zennora.Game.Flow.Events;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.LocalServices.Social;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Clubs;

/// <summary>Linking the game to the local social network, from the settings' button.</summary>
public sealed class SocialLoginTests : PlayerTest
{
    private const string SocialButton = "Settings/Panel/Paper/Pages/Container/GeneralTabSettingsWindowView/Buttons/Social";
    /// <summary>
    /// Claiming takes the balance from 1000 to 1500. The reward must equal what the game pays,
    /// because the first test waits for exactly that sum.
    /// </summary>
    private const int Start = 1000, Reward = 500;

    /// <summary>
    /// One entry per login event, made of action, window and error, such as "Start Settings None".
    /// </summary>
    private readonly List<string> _logins = [];

    public SocialLoginTests()
    {
        Begin(new SavedPlayer(Level: 5, Coins: Start));
        Match2AnalyticsEvents.OnFaceBookLogin += (action, window, error) => _logins.Add($"{action} {window} {error}");
    }

    private static FacebookManager Social => Managers.FacebookManager;

    private LocalSocialNetwork Network => Harness.Backend.Social;

    [Fact]
    public void TheFirstLoginPaysOnceAndLoggingInAgainAfterALogoutKeepsTheProgress()
    {
        Sprite? avatar = null;
        Social.UserAvatarReceived += sprite => avatar = sprite;
        LogInByTaps();
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.RewardWindow);
        // The open window alone does not count as payment: the flag is set only once the reward
        // has been claimed.
        Assert.False(Managers.UserManager.FbRewardWasGot);
        Tap("RewardWindow/Panel/Paper/Claim");
        Harness.StepUntil(() => Values.Coins == Start + Reward);
        Assert.True(Managers.UserManager.FbRewardWasGot);
        Assert.True(Social.IsLoggedIn());
        Assert.Equal(FacebookManager.AVATAR_NAME, Managers.UserManager.PlayerIcon);
        Assert.NotNull(avatar);
        Assert.Equal(Network.UserId, Managers.UserManager.FbId);
        Assert.Equal(3, Social.FriendsData.Length);
        Assert.Equal(["Start Settings None", "Complete Settings None"], _logins);
        // Kept from before the logout, to show that the second login returns to the same player
        // and not to a new one.
        var player = Managers.UserManager.UserId;
        Windows.Open(WindowType.Settings);
        StepSeconds(0.5f);
        Assert.Equal("BTN_DISCONNECT".Localize(LocalesCategory.UI), SocialCaption);

        Social.LogoutFromFB();
        // Logging out takes the game through its states again, so the checks wait until it is back
        // in Renovation.
        Harness.StepUntilIn(Game.Flow.States.GameState.Renovation);
        StepSeconds(1);
        Assert.False(Social.IsLoggedIn());
        // "-1" is the id's value while no account is linked.
        Assert.Equal("-1", Managers.UserManager.FbId);
        Windows.CloseAll();
        Windows.Open(WindowType.Settings);
        StepSeconds(0.5f);
        Assert.Equal("BTN_CONNECT".Localize(LocalesCategory.UI), SocialCaption);
        Windows.CloseAll();

        LogInByTaps();
        // The reward window must not come a second time, so the test gives it two seconds to
        // appear and then checks that it has not.
        StepSeconds(2);
        Assert.NotEqual(WindowType.RewardWindow, Windows.GetOpenedWindowType);
        Assert.Equal((player, Start + Reward), (Managers.UserManager.UserId, Values.Coins));
        // The backend must also have the account linked to that same player.
        Assert.Equal(player, Harness.Backend.Game.Players.Find(p => p.FacebookId == Network.UserId)?.Id.ToString());
    }

    [Fact]
    public void QuittingWithTheRewardWindowOpenKeepsTheRewardDue()
    {
        LogInByTaps();
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.RewardWindow);
        // The game is stopped before the claim. After the relaunch the login has lasted but the
        // reward is still marked as not received.
        Harness.Kill();
        Harness.Launch();
        Harness.StepUntilIn(Game.Flow.States.GameState.Renovation);
        Assert.False(Managers.UserManager.FbRewardWasGot);
        Assert.True(Social.IsLoggedIn());
    }

    [Fact]
    public void ACancelledLoginStoresNothing()
    {
        var results = new List<bool>();
        Social.OnLoggedIn += results.Add;
        Windows.Open(WindowType.Settings);
        Tap(SocialButton);
        Harness.StepUntil(() => SystemDialogs.Current != null);
        Tap("SystemDialogs/Dialog/Panel/Paper/Second");
        StepSeconds(0.5f);
        // Exactly one result arrives, and it is false, so a cancellation is reported to listeners
        // and not passed over in silence.
        Assert.Equal([false], results);
        Assert.False(Social.IsLoggedIn());
        Assert.Equal(["Start Settings None", "Canceled Settings None"], _logins);
        // A cancelled login is expected to log both of these errors.
        ExpectError("FB canceled");
        ExpectError("FB CANCELED with REASON FAILED");
    }

    [Fact]
    public void AnAccountThatHoldsOtherProgressAsksWhichToKeepAndPaysNothing()
    {
        // Logs in on the network directly, without the game, just to learn the account's id; the
        // logout afterwards lets the game begin unlinked.
        Network.LogIn([], _ => { });
        SystemDialogs.Press(DialogButton.First);
        StepSeconds(0.2f);
        var account = Network.UserId;
        Network.LogOut();
        // A second player on the backend holds the same account with level 30 and 9000 coins,
        // which is the conflict that brings up the merge window.
        var other = Harness.Backend.Game.Players.Create("another device");
        (other.FacebookId, other.Saved) = (account, new ClientProfile { GameProgress = new GameProgress { CurrentLevel = 30, Coins = 9000 } });
        Harness.Backend.Game.Players.Save(other);

        LogInByTaps();
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.MergeProgressWindows);
        Tap("MergeProgressWindows/Panel/Paper/Local/Select");
        StepSeconds(2);
        Assert.NotEqual(WindowType.RewardWindow, Windows.GetOpenedWindowType);
        // Keeping the local progress leaves 1000 coins: neither the other player's 9000 nor 1500
        // with a reward.
        Assert.Equal(Start, Values.Coins);
    }

    [Fact]
    public void OtherPlayersPicturesAreAskedForOncePerId()
    {
        LogInByTaps();
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.RewardWindow);
        var helper = Social.FacebookManagerHelper!;
        var friend = Social.FriendsData[0].id;
        var loaded = new List<(Sprite? Sprite, string Id)>();
        helper.AvatarLoadComplete += (sprite, id) => loaded.Add((sprite, id));
        helper.LoadAvatar(friend);
        // An id that cannot be loaded must still complete, with a null sprite, so that whoever
        // asked is not left waiting.
        helper.LoadAvatar("../../me");
        StepSeconds(0.2f);
        // By now the first load has finished. No time is stepped before the count is checked, so
        // this third answer must come at once, and with the same sprite object as the first.
        helper.LoadAvatar(friend);
        Assert.Equal(3, loaded.Count);
        Assert.NotNull(loaded[0].Sprite);
        Assert.Null(loaded.Single(entry => entry.Id == "../../me").Sprite);
        Assert.Same(loaded[0].Sprite, loaded[2].Sprite);
    }

    [Fact]
    public void TheAccountsPictureIsATileInARimWithClearCornersAsTheGamesOwnAvatarsAre()
    {
        LogInByTaps();
        Harness.StepUntil(() => Managers.SpriteManager.IsExistInMemory(FacebookManager.AVATAR_NAME));
        var texture = Managers.SpriteManager.LoadFromMemory(FacebookManager.AVATAR_NAME)!.Texture;
        var (pixels, size) = (texture.ReadPixels(), texture.Width);
        // Each pixel takes four bytes, row after row, and the lowest byte of the number is the
        // first in memory: on a little-endian machine 0xFF3C5A8A stands for the bytes 8A 5A 3C FF.
        // The width serves as the height too, so the picture has to be square.
        uint At(int x, int y) => BitConverter.ToUInt32(pixels, (y * size + x) * 4);

        Assert.All([At(0, 0), At(size - 1, 0), At(0, size - 1), At(size - 1, size - 1)], corner => Assert.Equal(0u, corner));
        // Halfway down the left edge, the pixel at 2 lies in the rim's outer band and the one at 8
        // in a lighter band inside it.
        Assert.Equal((0xFF3C5A8Au, 0xFFE6F8FFu), (At(2, size / 2), At(8, size / 2)));
        // Leaves out 40 pixels on every side, so that only the picture itself is sampled. More
        // than 50 different colours show that it is a real image and not a flat fill; a size of 80
        // or less would leave nothing to sample.
        var inside = Enumerable.Range(40, size - 80).SelectMany(y => Enumerable.Range(40, size - 80).Select(x => At(x, y)));
        Assert.True(inside.Distinct().Count() > 50);
    }

    /// <summary>
    /// Gives null when the button or its text is not in the scene, so a closed settings window
    /// fails the comparison and does not throw.
    /// </summary>
    private static string? SocialCaption =>
        Platform.Automation.SceneTree.Find($"{SocialButton}/Look/Caption")?.Get<Platform.Text.IText>()?.Text;

    /// <summary>
    /// Ends with the tap that accepts the dialog. The login itself finishes in later steps, so a
    /// caller has to wait for its effect before checking anything.
    /// </summary>
    private void LogInByTaps()
    {
        Windows.Open(WindowType.Settings);
        Tap(SocialButton);
        Harness.StepUntil(() => SystemDialogs.Current != null);
        Assert.Equal("Log in with your social account", SystemDialogs.Current!.Title);
        Tap("SystemDialogs/Dialog/Panel/Paper/First");
    }
}
