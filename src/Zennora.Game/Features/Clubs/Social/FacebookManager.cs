/*
 * Runs the social login from request to reward. AuthFB opens the login, and OnLoginCallback stores
 * the id and token, asks the server to connect the account and raises OnLoggedIn, which the user
 * and friends helpers listen to. SelectProgress waits for the merge of progress to report and then
 * offers the linking reward, granted by OnCollectedRewards. LogoutFromFB clears the stored login
 * and restarts the game.
 */
using System.IO;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Content;
using Zennora.Game.Content.Settings;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Flow.Events;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Clubs.Social;

/// <summary>
/// Links the game to the player's social account: logs in, keeps the id and token in a file of their own, connects the
/// account to the server profile, pays the one-time reward for linking, and logs out.
/// </summary>
public sealed class FacebookManager : BaseDataManager
{
    public const string AVATAR_NAME = "player_fb_avatar";

    public OneListener<bool> OnLoggedIn = new();
    public OneListener<FacebookUserData> UserDataReceived = new();
    public OneListener<Sprite?> UserAvatarReceived = new();
    public OneListener<Sprite?, string> AvatarLoadComplete = new();

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private FacebookLoginData _facebookLoginData = new();
    /// <summary>
    /// Remembers which window started the login, because the callback is not told and the analytics
    /// events need it.
    /// </summary>
    private string _windowName = "";
    private FacebookManagerHelper? _helper;
    private FacebookUserHelper? _userHelper;
    private FacebookFriendsHelper? _friendsHelper;
    /// <summary>
    /// Covers the time between showing the reward window and collecting from it, when
    /// FbRewardWasGot is still false and a second merge report would otherwise open the window
    /// again.
    /// </summary>
    private bool _isRewardOffered;

    public override string DATA_NAME => "Facebook";

    public override string PROFILE_PATH => Path.Combine(ConstPath.APPLICATION, "Facebook/");

    public FacebookLoginData FacebookLoginData => _facebookLoginData;

    public FacebookManagerHelper? FacebookManagerHelper => _helper;

    public FacebookUserData? UserData => _userHelper?.UserData;

    public FacebookUserData[] FriendsData => _friendsHelper?.Friends ?? [];

    /// <summary>
    /// Read from the game settings on each access; an empty list if no reward is set for linking.
    /// </summary>
    public List<Reward> Rewards =>
        _managersContexts.ContentManager.ContentStorage.GetGameSettings().GeneralRewardsSettings
            .GetRewardBySource(GeneralRewardSource.FaceBookConnect) ?? [];

    private static ISocialNetwork? Network => SocialNetwork.Provider;

    /// <summary>
    /// Judges by the stored id and token, not by the network's own session, which AuthFB and
    /// SelectProgress check separately.
    /// </summary>
    public bool IsLoggedIn() => FacebookLoginData is { id: not "", token: not "" };

    public void AuthFB(WindowType windowType)
    {
        Log.Info(Channel.FaceBookAut, "AuthFB");
        Match2AnalyticsEvents.FaceBookLogin("Start", windowType.ToString(), "None");
        _managersContexts.UserManager.IsDeviceSaveProgressIsLast = false;
        // With a session already held, no login is opened and OnLoggedIn is not raised; only the
        // "Start" event has been recorded.
        if (Network?.IsLoggedIn == true)
        {
            Log.Info(Channel.FaceBookAut, "The social network holds a login already.");
            return;
        }

        _windowName = windowType.ToString();
        if (Network is { } network)
            network.LogIn(ReadPermissions, OnLoginCallback);
        else
            OnLoginCallback(new SocialLoginResult("The social network is not available.", false, ""));
    }

    public void LogoutFromFB()
    {
        _managersContexts.UserManager.SetFacebookId("-1");
        _managersContexts.UserManager.SetFacebookName("");
        (_facebookLoginData.token, _facebookLoginData.id) = ("", "");
        SaveNow();
        Network?.LogOut();
        OnLoggedIn.Invoke(false);
        // Comes last, so that the stored login is cleared and saved and listeners have been told
        // before the restart begins.
        _managersContexts.GameStateManager.ChangeState(GameState.Restart);
    }

    /// <summary>Offers the one-time reward for linking, when it is still due.</summary>
    public void SelectProgress()
    {
        var user = _managersContexts.UserManager;
        // Three conditions must hold: the reward was not taken before, it was not offered already
        // by this manager, and the network is still logged in.
        if (!user.FbRewardWasGot && !_isRewardOffered && Network?.IsLoggedIn == true)
        {
            _isRewardOffered = true;
            var windows = _managersContexts.WindowsManager;
            // Everything else is closed first, so that the reward window stands alone.
            windows.CloseAll();
            var description = "TXT_ACCOUNT_LINKED".Localize(LocalesCategory.UI) + "\n" + "TXT_TAKE_REWARD".Localize(LocalesCategory.UI);
            windows.ForceOpen(WindowType.RewardWindow, new RewardWindowData(Rewards, RewardSource.FacebookLogin,
                "TITLE_CONGRATS".Localize(LocalesCategory.UI), "BTN_COLLECT".Localize(LocalesCategory.UI), description,
                null, OnCollectedRewards, closeWindowNative: true));
        }

        // Runs whether or not the reward was offered, so one login leads to one check; the next
        // successful login subscribes again.
        _managersContexts.MergeProgressManager.OnMergeProgress -= SelectProgress;
    }

    public override void Dispose()
    {
        base.Dispose();
        // The helpers exist only once Initialize has run, so both may be null here.
        if (_userHelper != null)
            OnLoggedIn -= _userHelper.OnLoginFB;
        if (_friendsHelper != null)
            OnLoggedIn -= _friendsHelper.OnLoginFB;
        _managersContexts.MergeProgressManager.OnMergeProgress -= SelectProgress;
        _helper?.Dispose();
    }

    /// <summary>
    /// With nothing saved yet, a new record is used, so the field is not null for the code that
    /// writes to it.
    /// </summary>
    protected override void InitializeData() => _facebookLoginData = LoadData<FacebookLoginData>(DATA_NAME) ?? new FacebookLoginData();

    protected override void Initialize()
    {
        base.Initialize();
        _helper = new FacebookManagerHelper(_managersContexts, this);
        _userHelper = new FacebookUserHelper(_managersContexts);
        // Both helpers are subscribed before any login can start; the user helper is added first,
        // then the friends helper.
        OnLoggedIn += _userHelper.OnLoginFB;
        // The helper's events are passed on through the manager's own, so outside listeners need
        // to know only the manager.
        _userHelper.UserDataReceived += UserDataReceived.Invoke;
        _userHelper.UserAvatarReceived += UserAvatarReceived.Invoke;
        _friendsHelper = new FacebookFriendsHelper();
        OnLoggedIn += _friendsHelper.OnLoginFB;

        // Placed after the helpers are set up, so that the manager is complete even without a
        // network.
        if (Network is not { } network)
            return;
        // A network that is ready already only needs activating; otherwise InitCallback runs once
        // Init has finished.
        if (network.IsInitialized)
            InitCallback();
        else
            network.Init(InitCallback);
    }

    protected override void OnSaveData() => SaveData(_facebookLoginData);

    private static void InitCallback()
    {
        if (Network?.IsInitialized == true)
            Network.ActivateApp();
        else
            Log.Error(Channel.Info, "[FacebookManagerHelper][InitCallback] Failed to Initialize the Facebook SDK");
    }

    private void OnLoginCallback(SocialLoginResult result)
    {
        // Success needs all three: no error, no cancellation and a network that really is logged
        // in. An answer without an error but also without a session is treated as a failure.
        if (string.IsNullOrEmpty(result.Error) && !result.Cancelled && Network is { IsLoggedIn: true } network)
        {
            Log.Info(Channel.Info, "[FacebookManagerHelper][AuthCallback] FB result = " + result.Text);
            _helper?.LoadAvatar(network.UserId);
            // The id and token are set before OnLoggedIn is raised, so listeners can already read
            // them.
            _managersContexts.UserManager.SetFacebookId(network.UserId);
            (_facebookLoginData.id, _facebookLoginData.token) = (network.UserId, network.AccessToken);
            _managersContexts.NetManager.SocialFacebookAuth(force: false);
            // The reward is not offered yet: SelectProgress runs when the merge manager reports,
            // and then unsubscribes itself.
            _managersContexts.MergeProgressManager.OnMergeProgress += SelectProgress;
            OnLoggedIn.Invoke(true);
            SaveNow();
            Match2AnalyticsEvents.FaceBookLogin("Complete", _windowName, "None");
            return;
        }

        if (result.Cancelled)
            Log.Error(Channel.Info, "[FacebookManagerHelper][AuthCallback] FB canceled");
        // Cancellation takes precedence over an error. Cancelled without an error gives "Canceled"
        // and "None"; not cancelled with the error "timeout" gives "Fail" and "timeout".
        Match2AnalyticsEvents.FaceBookLogin(result.Cancelled ? "Canceled" : "Fail", _windowName,
            string.IsNullOrEmpty(result.Error) ? "None" : result.Error);
        OnLoggedIn.Invoke(false);
        Log.Error(Channel.Info, "[FacebookManagerHelper][AuthCallback] FB CANCELED with REASON FAILED");
    }

    // The reward is marked as taken in the same step that grants it, so that quitting with its window open loses nothing.
    private void OnCollectedRewards()
    {
        // Read once, so that the list granted and the list reported to analytics are the same.
        var rewards = Rewards;
        _managersContexts.UserManager.SetFBRewarded();
        _managersContexts.RewardsManager.Parser.AddRewardArray(rewards, true, true);
        Match2AnalyticsEvents.OnRewardCollect(new RewardCollect { rewardSource = "FaceBook Login", rewardsList = rewards },
            RewardSourceType.Social);
        // Sent after the mark and the rewards are in place, so the profile the server receives
        // contains both.
        _managersContexts.NetManager.SendFullProfile();
        DataHandler.InvokeSaveData();
    }

    /// <summary>
    /// OnSaveData writes the login record as it stands at that moment, so change its fields before
    /// calling this.
    /// </summary>
    private void SaveNow()
    {
        DataUpdated();
        DataHandler.InvokeSaveData();
    }
}
