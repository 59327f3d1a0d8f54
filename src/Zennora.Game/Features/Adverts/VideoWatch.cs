using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Features.Adverts;

/// <summary>A window's rewarded video. The screen is locked while it runs, and the window calls <see cref="Stop"/> when it hides.</summary>
public sealed class VideoWatch(AdvertisementManager adverts)
{
    private Action? _onReward, _onClosed;

    public static void Report(ShowingPlacement placement, Reward reward, int adsExtraMoves = 0)
    {
        const RewardSourceType source = RewardSourceType.RewardedVideo;
        Match2AnalyticsEvents.OnRewardCollect(
            new RewardCollect { rewardSource = $"{source}", rewardsList = [reward], adsExtraMoves = adsExtraMoves, placement = placement },
            source);
    }

    /// <param name="onReward">Runs at most once, before or after the video closes.</param>
    /// <param name="onClosed">Also runs when the video has failed.</param>
    public void Start(ShowingPlacement placement, Action onReward, Action? onClosed = null)
    {
        (_onReward, _onClosed) = (onReward, onClosed);
        SetLock(true);
        adverts.OnReceiveRewardForVideo += OnReward;
        adverts.OnVideoDidClose += OnClosed;
        adverts.OnShowRewardVideoFailed += OnClosed;
        adverts.ShowVideo(placement);
    }

    /// <summary>A reward that comes after this is not granted.</summary>
    public void Stop()
    {
        adverts.OnReceiveRewardForVideo -= OnReward;
        Unlock();
    }

    private void OnReward()
    {
        adverts.OnReceiveRewardForVideo -= OnReward;
        SetLock(false);
        _onReward?.Invoke();
    }

    private void OnClosed()
    {
        Unlock();
        _onClosed?.Invoke();
    }

    private void Unlock()
    {
        adverts.OnVideoDidClose -= OnClosed;
        adverts.OnShowRewardVideoFailed -= OnClosed;
        SetLock(false);
    }

    private void SetLock(bool state) => LockWindow.Instance?.SwitchLockScreen(state, this);
}
