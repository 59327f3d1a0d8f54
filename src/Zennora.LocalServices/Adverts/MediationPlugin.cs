using Zennora.LocalServices.Transport;
using Zennora.Platform;
using Zennora.Platform.Device;

namespace Zennora.LocalServices.Adverts;

/// <summary>
/// Stands in for the ads mediation SDK: one video at a time for every placement, ready a frame after the start and after
/// each showing. Without the adverts' network a show fails for want of a connection.
/// </summary>
public sealed class MediationPlugin
{
    public const string ClassId = "com.adsmediation.sdk.RewardedVideo";

    /// <summary>The SDK's codes for a show without a connection, and without a video.</summary>
    public const int NoConnection = 520, NoVideo = 509;

    private const string Receiver = "AdsMediation";

    private readonly Faults _faults;
    private bool _available;

    internal MediationPlugin(Faults faults)
    {
        _faults = faults;
        Plugins.Register(ClassId)
            .On("init", arguments =>
            {
                AppKey = (string?)arguments[0];
                Refill();
            })
            .On("validateIntegration", _ => EngineLog.Info("Ads mediation: the integration is complete."))
            .Answer("isRewardedVideoAvailable", _ => _available)
            .On("showRewardedVideo", arguments => Show((string)arguments[0]!))
            .On("onApplicationPause", arguments => IsPaused = (bool)arguments[0]!);
    }

    public string? AppKey { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The video is gone, as one that has expired; the next showing brings another.</summary>
    public void Withdraw()
    {
        _available = false;
        Plugins.Send(Receiver, "onRewardedVideoAvailabilityChanged", "false");
    }

    private void Refill() => Engine.Current.Post(() =>
    {
        _available = true;
        Plugins.Send(Receiver, "onRewardedVideoAvailabilityChanged", "true");
    });

    private void Show(string placement)
    {
        if (_faults.IsOff(Service.Adverts))
        {
            Plugins.Send(Receiver, "onRewardedVideoAdShowFailed", $"{NoConnection}\nNo internet connection");
            return;
        }

        if (!_available || !VideoAds.Play(new VideoAd("Mediation", placement, AdvertServices.VideoSeconds), Ended, Clicked))
        {
            Plugins.Send(Receiver, "onRewardedVideoAdShowFailed", $"{NoVideo}\nNo video to show");
            return;
        }

        _available = false;
        Plugins.Send(Receiver, "onRewardedVideoAvailabilityChanged", "false");
        Plugins.Send(Receiver, "onRewardedVideoAdOpened");
        Plugins.Send(Receiver, "onRewardedVideoAdStarted");

        void Clicked() => Plugins.Send(Receiver, "onRewardedVideoAdClicked", placement);

        void Ended(VideoAdEnd end)
        {
            if (end == VideoAdEnd.Watched)
            {
                Plugins.Send(Receiver, "onRewardedVideoAdEnded");
                Plugins.Send(Receiver, "onRewardedVideoAdRewarded", $"{placement}\nVideo\n1");
            }

            Plugins.Send(Receiver, "onRewardedVideoAdClosed");
            Refill();
        }
    }
}
