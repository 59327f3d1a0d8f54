/*
 * Adapts the cross-promotion service to the events of the base class. Unlike the mediation SDK,
 * this service loads and reports videos by placement name, so its events carry their own id.
 * InitializeSDK requests a video for each entry of the cache order, ShowVideo plays one that is
 * loaded, and the closing of its window requests the next for the same placement. Close, reward
 * and failure are passed on to listeners, while the remaining window events are only logged or
 * counted as clicks.
 */
using Zennora.Game.Features.Adverts.CrossPromotion;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Features.Adverts.Providers;

/// <summary>Videos of the maker's cross-promotion service: each placement is loaded at the start and after each of its videos.</summary>
public sealed class MarrowcastManager : BaseVideoAdvertisementManager
{
    /// <summary>
    /// Names every placement except None, in the order in which the requests go out. A new
    /// placement has to be added here too: the only other request follows the closing of a
    /// placement's own window, which it could not reach without a first video.
    /// </summary>
    private static readonly ShowingPlacement[] CacheOrder =
    [
        ShowingPlacement.TaskManager, ShowingPlacement.StarChest, ShowingPlacement.WheelOfFortune, ShowingPlacement.BankExit,
        ShowingPlacement.ExtraLives, ShowingPlacement.MapScreen, ShowingPlacement.PowerUpOnLevelStart, ShowingPlacement.LivesInBox,
        ShowingPlacement.ExtraMoves1st, ShowingPlacement.ExtraMoves2st, ShowingPlacement.ExtraMoves3st,
        ShowingPlacement.ExtraMoves4st, ShowingPlacement.ExtraMoves5st,
    ];

    // The placement on screen, from the show until its close: only its own failure to load fails the show.
    private string? _showingPlacementId;

    public override AdvertisementType AdvertisementType => AdvertisementType.Marrowcast;

    public override void InitializeSDK(string userId)
    {
        Info("InitializeSDK MarrowcastManager");
        if (BuildAppId("crossPromotion") is { } appId)
        {
            Info($"Marrowcast.Initialize - {appId}");
            Marrowcast.Initialize(appId);
        }

        Info($"Marrowcast.AppUserId - {userId}");
        // The user id is in place before the first videos are requested.
        Marrowcast.AppUserId = userId;
        CacheAllPlacements();
    }

    public override bool IsVideoReady(ShowingPlacement placement)
    {
        var ready = Marrowcast.IsReadyVideo(placement.ToString());
        Info($"Marrowcast IsVideoReady: {ready} placement: {placement}");
        return ready;
    }

    /// <summary>
    /// Has three outcomes: a failure at once if nothing is loaded, a reward at once on a desktop
    /// build, or a real show whose result comes through the events. Readiness is checked first, so
    /// the desktop reward depends on it as well.
    /// </summary>
    public override void ShowVideo(ShowingPlacement placement)
    {
        var id = placement.ToString();
        if (!IsVideoReady(placement))
        {
            // Whoever asked waits for an end, and may hold a lock screen until it comes.
            Info($"ShowVideo :  placement is not loaded - {placement}");
            _onShowVideoFailed.SafeInvoke(RewardVideoError.EnotherError, AdvertisementType);
            return;
        }

        if (IsDesktopBuild)
        {
            // No window opens on this path, so only the reward is reported and no close follows
            // from here.
            OnVideoReceiveReward(id);
            return;
        }

        Info($"Marrowcast ShowVideo - {placement}");
        // Set before the call, so that an event raised during the show already finds the id to
        // compare with.
        _showingPlacementId = id;
        Marrowcast.ShowVideo(id);
    }

    public override void SubscribeForEvents()
    {
        Marrowcast.VideoDidCache += OnVideoCachedEvent;
        Marrowcast.VideoDidFailToLoad += OnVideoFailedToLoad;
        Marrowcast.VideoWindowWillDisplay += OnVideoWindowWillDisplay;
        Marrowcast.VideoWindowDidDisplay += OnVideoWindowDisplayed;
        Marrowcast.VideoDidDismiss += OnVideoDismissed;
        Marrowcast.VideoWindowWillClose += OnVideoWindowWillClose;
        Marrowcast.VideoWindowDidClose += OnVideoWindowClosed;
        Marrowcast.VideoPostViewDidClick += OnVideoPostViewClicked;
        Marrowcast.VideoReceiveReward += OnVideoReceiveReward;
    }

    /// <summary>
    /// Has to mirror SubscribeForEvents line by line; a handler left behind would still run after
    /// Dispose.
    /// </summary>
    public override void UnSubscribeForEvents()
    {
        Marrowcast.VideoDidCache -= OnVideoCachedEvent;
        Marrowcast.VideoDidFailToLoad -= OnVideoFailedToLoad;
        Marrowcast.VideoWindowWillDisplay -= OnVideoWindowWillDisplay;
        Marrowcast.VideoWindowDidDisplay -= OnVideoWindowDisplayed;
        Marrowcast.VideoDidDismiss -= OnVideoDismissed;
        Marrowcast.VideoWindowWillClose -= OnVideoWindowWillClose;
        Marrowcast.VideoWindowDidClose -= OnVideoWindowClosed;
        Marrowcast.VideoPostViewDidClick -= OnVideoPostViewClicked;
        Marrowcast.VideoReceiveReward -= OnVideoReceiveReward;
    }

    private static void CacheAllPlacements()
    {
        foreach (var placement in CacheOrder)
            Marrowcast.CacheVideo(placement.ToString());
    }

    private void OnVideoCachedEvent(string id)
    {
        Info($"Marrowcast OnVideoCached - {id}");
        // The id is dropped here, so a listener has to ask again whether its own placement is
        // ready.
        _onVideoCached.SafeInvoke();
    }

    private void OnVideoFailedToLoad(string id, AdError error)
    {
        Info($"Marrowcast OnVideoFailedToLoad: {id}\nError status -{error}");
        // Loads for other placements can fail while a video is up. With StarChest on screen, a
        // failure for MapScreen is only logged; one for StarChest ends the show with EnotherError.
        if (id == _showingPlacementId)
            _onShowVideoFailed.SafeInvoke(RewardVideoError.EnotherError, AdvertisementType);
    }

    private static void OnVideoWindowWillDisplay(string id) => Info($"Marrowcast OnVideoWindowWillDisplay - {id}");

    private static void OnVideoWindowDisplayed(string id) => Info($"Marrowcast OnVideoWindowDisplayed - {id}");

    private static void OnVideoDismissed(string id) => Info($"Marrowcast OnVideoDismissed - {id}");

    private static void OnVideoWindowWillClose(string id) => Info($"Marrowcast OnVideoWindowWillClose - {id}");

    private void OnVideoWindowClosed(string id)
    {
        Info($"Marrowcast OnVideoWindowClosed - {id}");
        // A close with another id leaves the placement on screen untouched.
        if (id == _showingPlacementId)
            _showingPlacementId = null;
        // The next video is requested before listeners hear of the close, so the request is
        // already out when they react.
        Marrowcast.CacheVideo(id);
        _onVideoDidClose.SafeInvoke(id, AdvertisementType);
    }

    private void OnVideoPostViewClicked(string id)
    {
        Match2AnalyticsEvents.RewardVideoClick(id, AdvertisementType, 0);
        Info($"Marrowcast OnVideoPostViewClicked - {id}");
    }

    /// <summary>
    /// Called by the service, and directly by ShowVideo on desktop. It leaves the showing id alone,
    /// which is cleared by the close.
    /// </summary>
    private void OnVideoReceiveReward(string id)
    {
        Info($"Marrowcast OnVideoReceiveReward - {id}");
        _onReceiveRewardForVideo.SafeInvoke(id, AdvertisementType);
    }
}
