using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.Events;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Features.Shop.Adverts;

/// <summary>Offers one placement's video, and grants its reward if the video pays out while the window is still up.</summary>
public sealed class WatchVideoWindowMediator : BaseWindowMediator<WatchVideoWindowView, WatchVideoWindowData>
{
    private AdvertisementManager Adverts => _managersContexts.AdvertisementManager;

    private ShowingPlacement Placement => Data?.TargetPlacement ?? ShowingPlacement.None;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.OnWatchClick += OnWatchClick;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Adverts.OnReceiveRewardForVideo -= OnReceiverewardForVideo;
        OnVideoClose();
    }

    private void SetLock(bool state) => LockWindow.Instance?.SwitchLockScreen(state, this);

    private void OnWatchClick()
    {
        Adverts.OnVideoDidClose += OnVideoClose;
        Adverts.OnShowRewardVideoFailed += OnVideoClose;
        Adverts.OnReceiveRewardForVideo += OnReceiverewardForVideo;
        SetLock(true);
        Adverts.ShowVideo(Placement);
    }

    private void OnVideoClose()
    {
        SetLock(false);
        Adverts.OnVideoDidClose -= OnVideoClose;
        Adverts.OnShowRewardVideoFailed -= OnVideoClose;
    }

    private void OnReceiverewardForVideo()
    {
        Adverts.OnReceiveRewardForVideo -= OnReceiverewardForVideo;
        var earned = Adverts.GetPlacementReward(Placement);
        var reward = new Reward(earned.Type, earned.Count, RewardSource.Tasks);
        _managersContexts.RewardsManager.Parser.AddReward(reward, true, false);
        WindowsManager.ForceOpen(WindowType.AchieveRewards, new AchieveRewardWindowData([reward], 0, null, true, WindowType.None));
        SendAnalytics(reward);
    }

    private void SendAnalytics(Reward reward) => Match2AnalyticsEvents.OnRewardCollect(
        new RewardCollect { rewardSource = nameof(RewardSourceType.RewardedVideo), rewardsList = [reward], placement = Placement },
        RewardSourceType.RewardedVideo);
}
