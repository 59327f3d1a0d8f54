/*
 * Adapts the static ads mediation SDK to the events of the base class. The base starts the SDK
 * first and subscribes afterwards; from then on ShowVideo stores the placement's name, and the
 * SDK's later events are passed on under that stored name. A show ends for the listeners as a
 * close, a reward or a failure, and a video that becomes available is announced separately. Focus
 * changes of the application are handed to the SDK as pauses.
 */
using Zennora.Game.Features.Adverts.Mediation;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Features.Adverts.Providers;

/// <summary>Videos of the ads mediation SDK. Its events name no placement, so they all go to the one shown last.</summary>
public sealed class AdsMediationManager : BaseVideoAdvertisementManager
{
    /// <summary>The code of a show that failed for want of a connection.</summary>
    public const int ConnectionErrorCode = 520;

    /// <summary>
    /// The name of the placement last asked for. It is kept after the close, because a reward may
    /// still have to go out under it.
    /// </summary>
    private string _currentPlacementId = "";

    public override AdvertisementType AdvertisementType => AdvertisementType.AdsMediation;

    /// <summary>
    /// Where the build has no key, Init is skipped. As long as no Init has run, the static SDK
    /// calls do nothing and readiness is answered with false.
    /// </summary>
    public override void InitializeSDK(string userId)
    {
        Info("InitializeSDK AdsMediationManager");
        if (BuildAppId("mediation") is { } appKey)
        {
            Info($"AdsMediation.Init - {appKey}");
            AdsMediation.Init(appKey);
        }

        Info("AdsMediation.ValidateIntegration");
        AdsMediation.ValidateIntegration();
    }

    /// <summary>
    /// The placement only reaches the log, since the SDK is asked without one.
    /// </summary>
    public override bool IsVideoReady(ShowingPlacement placement)
    {
        var ready = AdsMediation.IsRewardedVideoAvailable();
        Info($"AdsMediation IsVideoReady: {ready} placement: {placement}");
        return ready;
    }

    public override void ShowVideo(ShowingPlacement placement)
    {
        // Set before the SDK is called, because the close and reward handlers read it.
        _currentPlacementId = placement.ToString();
        Info($"AdsMediation ShowVideo - {_currentPlacementId}");
        if (AdsMediation.IsRewardedVideoAvailable())
        {
            AdsMediation.ShowRewardedVideo(_currentPlacementId);
            return;
        }

        // Whoever asked waits for an end, and may hold a lock screen until it comes.
        Info($"AdsMediation ShowVideo: no video is available - {_currentPlacementId}");
        _onShowVideoFailed.SafeInvoke(RewardVideoError.EnotherError, AdvertisementType);
    }

    /// <summary>
    /// The SDK's events are static and would go on calling this object after its disposal, so each
    /// handler added here needs its counterpart in UnSubscribeForEvents.
    /// </summary>
    public override void SubscribeForEvents()
    {
        AdsMediation.OnRewardedVideoAdOpened += OnOpened;
        AdsMediation.OnRewardedVideoAdClosed += OnClosed;
        AdsMediation.OnRewardedVideoAvailabilityChanged += OnAvailabilityChanged;
        AdsMediation.OnRewardedVideoAdStarted += OnStarted;
        AdsMediation.OnRewardedVideoAdEnded += OnEnded;
        AdsMediation.OnRewardedVideoAdRewarded += OnRewarded;
        AdsMediation.OnRewardedVideoAdShowFailed += OnShowFailed;
        AdsMediation.OnRewardedVideoAdClicked += OnClicked;
        _managersContexts?.ApplicationBehaviourManager.FOCUS.Add(OnFocus);
    }

    public override void UnSubscribeForEvents()
    {
        AdsMediation.OnRewardedVideoAdOpened -= OnOpened;
        AdsMediation.OnRewardedVideoAdClosed -= OnClosed;
        AdsMediation.OnRewardedVideoAvailabilityChanged -= OnAvailabilityChanged;
        AdsMediation.OnRewardedVideoAdStarted -= OnStarted;
        AdsMediation.OnRewardedVideoAdEnded -= OnEnded;
        AdsMediation.OnRewardedVideoAdRewarded -= OnRewarded;
        AdsMediation.OnRewardedVideoAdShowFailed -= OnShowFailed;
        AdsMediation.OnRewardedVideoAdClicked -= OnClicked;
        // The registry must still be set here, or the focus handler would stay attached; Dispose
        // therefore unsubscribes before it clears the registry.
        _managersContexts?.ApplicationBehaviourManager.FOCUS.Remove(OnFocus);
    }

    private static void OnOpened() => Info("AdsMediation OnRewardedVideoAdOpened");

    private static void OnStarted() => Info("AdsMediation OnRewardedVideoAdStarted");

    private static void OnEnded() => Info("AdsMediation OnRewardedVideoAdEnded");

    private void OnClosed()
    {
        Info("AdsMediation OnRewardedVideoAdClosed");
        _onVideoDidClose.SafeInvoke(_currentPlacementId, AdvertisementType);
    }

    private void OnRewarded(AdsPlacement placement)
    {
        Info($"AdsMediation OnRewardedVideoAdRewarded: {placement.RewardAmount} {placement.RewardName}");
        // Listeners get the close first and the reward second, both under the same id. VideoWatch
        // copes with this order, because its reward handler stays attached after a close.
        OnClosed();
        _onReceiveRewardForVideo.SafeInvoke(_currentPlacementId, AdvertisementType);
        if (AdsMediation.IsRewardedVideoAvailable())
            _onVideoCached.SafeInvoke();
    }

    private void OnAvailabilityChanged(bool available)
    {
        Info($"AdsMediation OnRewardedVideoAvailabilityChanged: {available}");
        if (available)
            _onVideoCached.SafeInvoke();
    }

    private void OnShowFailed(int code, string description)
    {
        Info($"AdsMediation OnRewardedVideoAdShowFailed: {code} {description}");
        // The text "520", a line feed and a description arrives here as code 520 and becomes
        // Connection. Other codes become EnotherError, and so does the 0 that stands in for a code
        // that is no number.
        var error = code == ConnectionErrorCode ? RewardVideoError.Connection : RewardVideoError.EnotherError;
        _onShowVideoFailed.SafeInvoke(error, AdvertisementType);
    }

    private void OnClicked(AdsPlacement placement)
    {
        Info($"AdsMediation OnRewardedVideoAdClicked: {placement.PlacementName}");
        // Analytics gets the name sent with the click, not the stored id.
        Match2AnalyticsEvents.RewardVideoClick(placement.PlacementName, AdvertisementType, 0);
    }

    private static void OnFocus(bool hasFocus)
    {
        Info($"AdsMediation OnApplicationFocus: {hasFocus}");
        // The SDK wants the opposite of focus: losing it gives false here and is passed on as
        // true.
        AdsMediation.OnApplicationPause(!hasFocus);
    }
}
