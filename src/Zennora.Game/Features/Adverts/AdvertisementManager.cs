using Zennora.Game.Debug.QaStart;
using Zennora.Game.Features.Adverts.Providers;
using Zennora.Game.Flow.Events;
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Features.Adverts;

/// <summary>
/// Whether a rewarded video may be offered at a place in the game, and the showing of it through one of two services. The
/// feature that offered it grants the reward itself, on <see cref="OnReceiveRewardForVideo"/>.
/// </summary>
public sealed partial class AdvertisementManager : BaseDataManager
{
    public OneListener OnStartShowVideo = new(), OnReceiveRewardForVideo = new(), OnVideoDidClose = new(),
        OnShowRewardVideoFailed = new(), OnVideoCached = new();

    private readonly Dictionary<AdvertisementType, BaseVideoAdvertisementManager> _videoPlatforms = [];
    private AdvertisementData _data = new();

    // From the moment a service is asked to show until its reward, close or failure: only then does a failure count.
    private bool _rewardVideoStartShow;

    public override string DATA_NAME => "AdvertisementData";

    /// <summary>The caller listens to the close, reward and failure events before this, and leaves them in its handlers.</summary>
    public void ShowVideo(ShowingPlacement placement)
    {
        if (!IsAvailablePlacement(placement))
        {
            OnVideoDidClose.SafeInvoke();
            _managersContexts.NotificationManager.Notify("TXT_CONNECTION_ERROR");
            return;
        }

        if (BaseVideoAdvertisementManager.IsDesktopBuild)
        {
            OnStartShowVideo.SafeInvoke();
            OnVideoDidClose.SafeInvoke();
            OnReceiveRewardForVideo.SafeInvoke();
            IncreaseViewsCount(placement.ToString(), AdvertisementType.Marrowcast);
            return;
        }

        if (GetVideoSdk(GetConfig(placement), placement) is not { } sdk)
        {
            // The video stopped being ready since the test; the caller waits for an end, so this is one.
            Info($"ShowVideo: no service has a video for {placement} any more");
            _rewardVideoStartShow = true;
            OnVideoFailed(RewardVideoError.EnotherError, AdvertisementType.Marrowcast);
            return;
        }

        Match2AnalyticsEvents.RewardVideoStart(placement.ToString(), sdk.AdvertisementType, 0);
        _rewardVideoStartShow = true;
        OnStartShowVideo.SafeInvoke();
        sdk.ShowVideo(placement);
        Info($"ShowVideo: {placement} targetSdk: {sdk.GetType().Name}");
        AdvertisementManagerTest.OnShown(sdk.AdvertisementType);
    }

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.UserManager.PlayerIdChanged -= InitializeUser;
        foreach (var sdk in _videoPlatforms.Values)
        {
            sdk.OnReceiveRewardForVideo.Remove(OnVideoReceiveReward);
            sdk.OnVideoDidClose.Remove(OnVideoClosed);
            sdk.OnShowVideoFailed.Remove(OnVideoFailed);
            sdk.OnVideoCached.Remove(OnCached);
            sdk.UnSubscribeForEvents();
            sdk.ManagersContexts = null;
        }

        _videoPlatforms.Clear();
    }

    protected override void InitializeData() => _data = LoadData<AdvertisementData>(DATA_NAME) ?? new AdvertisementData();

    protected override void Initialize()
    {
        base.Initialize();
        _videoPlatforms[AdvertisementType.Marrowcast] = new MarrowcastManager();
        _videoPlatforms[AdvertisementType.AdsMediation] = new AdsMediationManager();
        InitializeUser();
    }

    protected override void OnSaveData() => SaveData(_data);

    private static void Info(string message) => Log.Info(Channel.Advertisement, message);

    private void InitializeUser()
    {
        var user = _managersContexts.UserManager;
        if (!user.UserIdExist)
        {
            user.PlayerIdChanged -= InitializeUser;
            user.PlayerIdChanged += InitializeUser;
            return;
        }

        user.PlayerIdChanged -= InitializeUser;
        foreach (var sdk in _videoPlatforms.Values)
        {
            sdk.ManagersContexts = _managersContexts;
            sdk.InitializeSDK(user.UserId);
            sdk.SubscribeForEvents();
            sdk.OnReceiveRewardForVideo.Add(OnVideoReceiveReward);
            sdk.OnVideoDidClose.Add(OnVideoClosed);
            sdk.OnShowVideoFailed.Add(OnVideoFailed);
            sdk.OnVideoCached.Add(OnCached);
        }
    }

    // The reward comes before the view is counted, so that a listener who asks for the reward gets that of this view.
    private void OnVideoReceiveReward(string placementId, AdvertisementType type)
    {
        _rewardVideoStartShow = false;
        Info($"OnVideoReceiveReward: {placementId}");
        Match2AnalyticsEvents.RewardVideoComplete(placementId, type, 0);
        OnReceiveRewardForVideo.SafeInvoke();
        IncreaseViewsCount(placementId, type);
    }

    private void OnVideoClosed(string placementId, AdvertisementType type)
    {
        _rewardVideoStartShow = false;
        OnVideoDidClose.SafeInvoke();
    }

    private void OnVideoFailed(RewardVideoError error, AdvertisementType type)
    {
        if (!_rewardVideoStartShow)
            return;

        _rewardVideoStartShow = false;
        OnShowRewardVideoFailed.SafeInvoke();
        CommonInfoWindowData window = error == RewardVideoError.Connection
            ? new LostConnectionInfoWindowData()
            : new ServerErrorInfoWindowData(null, null, null);
        _managersContexts.WindowsManager.Open(WindowType.CommonInfoWindow, window);
    }

    private void OnCached() => OnVideoCached.SafeInvoke();

    private void IncreaseViewsCount(string placement, AdvertisementType type)
    {
        // The entries are made first: a new day may have emptied the counts while this video played.
        var now = DateHelper.DateTimeNow;
        var (views, sdkViews) = (_data.GetViews(placement), _data.GetSdkViews(placement, type));
        _data.ViewsCount[placement] = views + 1;
        _data.SdkViews[placement][type] = sdkViews + 1;
        _data.RecentViewTime[placement] = now;
        _data.LastActivity = now;
        Save();
    }

    private void Save()
    {
        DataUpdated();
        DataHandler.InvokeSaveData();
    }
}
