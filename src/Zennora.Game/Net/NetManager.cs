using Zennora.Game.Net.Account;
using Zennora.Game.Net.Commands;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net;

/// <summary>
/// The one way to the game server: an operation for each call. What becomes of the answers is in <see cref="NetListener"/>.
/// </summary>
public sealed partial class NetManager : BaseManager
{
    /// <summary>A session was refused, or a known player's login failed. The calls that waited for it are lost.</summary>
    public OneListener OnAuthFailed = new();

    private readonly NetTime _time = new();

    public RequestManager RequestManager
    {
        get => field ?? throw new InvalidOperationException("The gate is made in the second pass.");
        private set;
    }

    public Guid SessionToken { get; private set; }

    /// <summary>The server's time, or the device's own until the server has told it.</summary>
    public DateTime Time => _time.Time;

    private static string Language => LocalizationManager.CurrentLanguage;

    private NetHeaders Headers => field ??= new NetHeaders(_managersContexts);

    public void GuestAuth() => RequestManager.PostWithOutAuth(Command.GuestAuthCommand, NetUrl.GUEST_AUTH,
        new GuestAuthData { DeviceId = AppUtils.GetUniqueDeviceID(), CreateNew = Defines.NEW_USER });

    public void FacebookAuth()
    {
        var login = _managersContexts.FacebookManager.FacebookLoginData;
        var body = new FacebookAuthData { DeviceId = AppUtils.GetUniqueDeviceID(), FacebookId = login.id, FacebookToken = login.token };
        RequestManager.PostWithOutAuth(Command.GuestAuthCommand, NetUrl.FACEBOOK_AUTH, body);
    }

    /// <param name="force">Take the social account away from any other player that holds it.</param>
    public void SocialFacebookAuth(bool force)
    {
        var login = _managersContexts.FacebookManager.FacebookLoginData;
        var body = new ConnectFacebookRequest { FacebookId = login.id, FacebookToken = login.token, Force = force };
        Post(Command.ConnectFacebookResultCommand, NetUrl.FACEBOOK_SOCIAL, body);
    }

    public void GetUserExpensiveStatus()
    {
        var advertisingId = _managersContexts.PayerStatusManager.AdvertisingId;
        var body = new
        {
            app_id = "Zennora",
            user_id = _managersContexts.UserManager.UserId,
            platform = Defines.ANDROID ? 1 : 2,
            timestamp = DateHelper.UnixTimeNow(),
            language = Language,
            idfa = Defines.IOS ? advertisingId : "",
            gaid = Defines.ANDROID ? advertisingId : "",
        };
        Log.Info(Channel.Advertisement, $"SendExpenciseUserRequest: {body}");
        RequestManager.PostWithOutAuth(Command.UserBoardTypeCommand, NetUrl.GET_USER_BROAD_STATUS, body);
    }

    public void GetShortProfile(string id) => Get(Command.GetShortProfileCommand, $"{NetUrl.GET_SHORT_PROFILE}/{id}");

    public void GetFullProfile() => Get(Command.GetFullProfileCommand, NetUrl.GET_FULL_PROFILE);

    /// <summary>
    /// Saves, and then sends the whole saved game, unless it might overwrite progress that the player wants to keep.
    /// </summary>
    public void SendFullProfile()
    {
        DataHandler.InvokeSaveData();
        if (_managersContexts.UserManager.OwedProfile == OwedProfile.None && !_managersContexts.MergeProgressManager.IsActiveMerge)
            Post(Command.SendFullProfileCommand, NetUrl.SEND_FULL_PROFILE, Guarded(ProfileSections.Gather(_managersContexts)));
    }

    public void SendOldProfile() =>
        Post(Command.SendOldProfileCommand, NetUrl.SEND_OLD_PROFILE, ProfileSections.GatherOld(_managersContexts));

    public void GetServerProfile() => Get(Command.GetServerProfileCommand, NetUrl.GET_SERVER_PROFILE);

    public void GetDesignModel() =>
        RequestManager.GetWithOutAuth(Command.GetDesignModelCommand, NetUrl.DESIGN_MODEL, Headers.DesignModel);

    public void GetServerInstructions() =>
        RequestManager.GetWithOutAuth(Command.ServerInstructionsCommand, NetUrl.GET_SERVER_INSTRUCTIONS, Headers.Authorization);

    /// <summary>
    /// A plain GET of any address, with exactly these headers. If the address is in flight, the callback is never called.
    /// </summary>
    public void LoadDetachedConfig(string downloadingUrl, NetHeaderParams[]? netHeaderParams, Action<NetData> webResponse) =>
        RequestManager.GetWithOutAuth(downloadingUrl, netHeaderParams, webResponse);

    /// <summary>Opens the session. It must see a login's answer before the user manager does.</summary>
    public void Parse(AuthResult result)
    {
        _time.Time = result.ServerTime;
        RequestManager.SessionToken = SessionToken = result.Token;
        RequestManager.IsEnableSessionToken(true);

        if (_managersContexts.MergeProgressManager.IsActiveMerge)
            _managersContexts.MergeProgressManager.OnMergeProgress += CheckRequestQueue;
        else
            CheckRequestQueue();
    }

    public void AuthParseError(NetData data)
    {
        RequestManager.ResetRequestQueue();
        OnAuthFailed.Invoke();
    }

    public void CheckRequestQueue()
    {
        _managersContexts.MergeProgressManager.OnMergeProgress -= CheckRequestQueue;
        RequestManager.CheckRequestQueue();
    }

    public override void Dispose()
    {
        if (!Initialized)
            return;

        RequestManager.OnFailAuthorized -= _managersContexts.UserManager.AuthorizeUser;
        _managersContexts.PurchasingManager.onPurchasePostComplete -= SendFullProfile;
        _managersContexts.RewardsManager.OnRewardsCollected -= SendFullProfile;
        _managersContexts.GameStateManager.STATE_CHANGED -= OnStateChanged;
        RequestManager.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        RequestManager = new RequestManager(_managersContexts, Headers);
        RequestManager.OnFailAuthorized += _managersContexts.UserManager.AuthorizeUser;
        _managersContexts.PurchasingManager.onPurchasePostComplete += SendFullProfile;
        _managersContexts.RewardsManager.OnRewardsCollected += SendFullProfile;
        _managersContexts.GameStateManager.STATE_CHANGED += OnStateChanged;
    }

    private void OnStateChanged(GameState state)
    {
        if (state == GameState.Renovation)
            SendFullProfile();
    }

    /// <summary>
    /// The profile, brought within what the reader takes (<see cref="RecordCheck.Mend"/>), so that the copy on the server is
    /// never one that this game would refuse. Its sections are the owners' live records, so they are mended too.
    /// </summary>
    private static ClientProfile Guarded(ClientProfile profile)
    {
        if (RecordCheck.Mend(profile) is { Count: > 0 } faults)
            Log.Error(Channel.ClientServer, $"The profile was out of bounds, and is sent at them: {string.Join(" ", faults)}");
        return profile;
    }

    private void Get(Command command, string url) => RequestManager.Get(command, url, Headers.Authorization);

    private void Post(Command command, string url, object body, bool isRepeat = false) =>
        RequestManager.Post(command, url, body, Headers.Authorization, isRepeat);
}
