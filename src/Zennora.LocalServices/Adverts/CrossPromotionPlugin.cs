using Zennora.LocalServices.Transport;
using Zennora.Platform;
using Zennora.Platform.Device;

namespace Zennora.LocalServices.Adverts;

/// <summary>
/// Stands in for the cross-promotion plug-in. A placement's video loads a frame after it is asked for, and is used up by
/// its showing. Without the adverts' network it fails to load.
/// </summary>
public sealed class CrossPromotionPlugin
{
    public const string ClassId = "com.marrowcast.marrowcastplugin.MarrowcastPlugin";

    private const string Receiver = "Marrowcast";
    private const int NoAds = 1, NoConnection = 3;

    private readonly Faults _faults;
    private readonly HashSet<string> _loaded = [];

    internal CrossPromotionPlugin(Faults faults)
    {
        _faults = faults;
        Plugins.Register(ClassId)
            .On("initialize", arguments => AppId = (string?)arguments[0])
            .On("setAppUserId", arguments => UserId = (string?)arguments[0])
            .On("cacheVideo", arguments => Cache((string)arguments[0]!))
            .Answer("isReadyVideo", arguments => _loaded.Contains((string)arguments[0]!))
            .On("showVideo", arguments => Show((string)arguments[0]!))
            .On("requestMotivatedRewards", _ => Plugins.Send(Receiver, "receiveMotivatedRewardsEvent"))
            .On("removeMotivatedRewards", arguments => RemovedRewards.Add((string)arguments[0]!))
            .On("eventPurchase", arguments => Purchases.Add(arguments))
            .On("setLogEnable", _ => { });
    }

    public string? AppId { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>Each list of reward ids that the game has taken, one to a line.</summary>
    public List<string> RemovedRewards { get; } = [];

    /// <summary>Each report of a purchase: price, currency, receipt and signature.</summary>
    public List<object?[]> Purchases { get; } = [];

    public bool IsLoaded(string placement) => _loaded.Contains(placement);

    /// <summary>The video of the placement is gone, as one that has expired; a later ask for it loads it again.</summary>
    public void Withdraw(string placement) => _loaded.Remove(placement);

    /// <summary>Reports that a placement's video could not be loaded, as the service may at any time.</summary>
    public void ReportLoadFailure(string placement, int error = NoAds)
    {
        _loaded.Remove(placement);
        Plugins.Send(Receiver, "videoDidFailToLoadEvent", $"{placement}\n{error}");
    }

    private void Cache(string placement)
    {
        if (_faults.IsOff(Service.Adverts))
        {
            ReportLoadFailure(placement, NoConnection);
            return;
        }

        Engine.Current.Post(() =>
        {
            _loaded.Add(placement);
            Plugins.Send(Receiver, "videoDidCacheEvent", placement);
        });
    }

    private void Show(string placement)
    {
        if (!_loaded.Remove(placement))
        {
            ReportLoadFailure(placement);
            return;
        }

        Plugins.Send(Receiver, "videoWindowWillDisplayEvent", placement);
        var ad = new VideoAd("CrossPromotion", placement, AdvertServices.VideoSeconds);
        if (!VideoAds.Play(ad, end => Ended(placement, end), () => Plugins.Send(Receiver, "videoPostViewDidClickEvent", placement)))
        {
            // Another video is on screen; this one stays loaded for later.
            _loaded.Add(placement);
            Plugins.Send(Receiver, "videoDidFailToLoadEvent", $"{placement}\n{NoAds}");
            return;
        }

        Plugins.Send(Receiver, "videoWindowDidDisplayEvent", placement);
    }

    private static void Ended(string placement, VideoAdEnd end)
    {
        if (end == VideoAdEnd.Watched)
            Plugins.Send(Receiver, "videoReceiveRewardEvent", placement);
        Plugins.Send(Receiver, "videoDidDismissEvent", placement);
        Plugins.Send(Receiver, "videoWindowWillCloseEvent", placement);
        Plugins.Send(Receiver, "videoWindowDidCloseEvent", placement);
    }
}
