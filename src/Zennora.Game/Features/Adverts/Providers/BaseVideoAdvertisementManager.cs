namespace Zennora.Game.Features.Adverts.Providers;

/// <summary>One outside video service, turned into four events. The limits and counts are the advertisement manager's.</summary>
public abstract class BaseVideoAdvertisementManager
{
    protected readonly OneListener<string, AdvertisementType> _onVideoDidClose = new(), _onReceiveRewardForVideo = new();
    protected readonly OneListener<RewardVideoError, AdvertisementType> _onShowVideoFailed = new();
    protected readonly OneListener _onVideoCached = new();

    protected ManagersContexts? _managersContexts;

    public OneListener<string, AdvertisementType> OnVideoDidClose => _onVideoDidClose;

    public OneListener<string, AdvertisementType> OnReceiveRewardForVideo => _onReceiveRewardForVideo;

    public OneListener<RewardVideoError, AdvertisementType> OnShowVideoFailed => _onShowVideoFailed;

    public OneListener OnVideoCached => _onVideoCached;

    public abstract AdvertisementType AdvertisementType { get; }

    /// <summary>The registry is set before the service starts, and taken away when it stops.</summary>
    public ManagersContexts? ManagersContexts
    {
        get => _managersContexts;
        set => _managersContexts = value;
    }

    /// <summary>Off a phone there is nothing to play, and a video counts as watched at once.</summary>
    public static bool IsDesktopBuild => Defines.ENGINE_EDITOR || !(Defines.ANDROID || Defines.IOS);

    public abstract bool IsVideoReady(ShowingPlacement placement);

    public abstract void InitializeSDK(string userId);

    public abstract void SubscribeForEvents();

    public abstract void UnSubscribeForEvents();

    public abstract void ShowVideo(ShowingPlacement placement);

    public void Initialize(string userId, ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        InitializeSDK(userId);
        SubscribeForEvents();
    }

    public void Dispose()
    {
        UnSubscribeForEvents();
        _managersContexts = null;
    }

    /// <summary>The build's id or key of a service: one for Android builds, one for iOS builds, and none for others.</summary>
    protected static string? BuildAppId(string service) =>
        Defines.ANDROID ? AppSettings.Get($"adverts.{service}.android") : Defines.IOS ? AppSettings.Get($"adverts.{service}.ios") : null;

    protected static void Info(string message) => Log.Info(Channel.Advertisement, message);
}
