/*
 * Connects the watch button to the placement's video and its reward. A tap hands the payout
 * callback to VideoWatch, which locks the screen and listens to the advertisement manager; hiding
 * the window stops that listening. The callback adds the reward, opens the window that shows it
 * and reports it.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Adverts;

/// <summary>Offers one placement's video, and grants its reward if the video pays out while the window is still up.</summary>
public sealed class WatchVideoWindowMediator : BaseWindowMediator<WatchVideoWindowView, WatchVideoWindowData>
{
    /// <summary>
    /// Created on first use and then kept, because Stop has to detach the handlers of the same
    /// object that Start attached.
    /// </summary>
    private VideoWatch Video => field ??= new VideoWatch(_managersContexts.AdvertisementManager);

    private ShowingPlacement Placement => Data?.TargetPlacement ?? ShowingPlacement.None;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.OnWatchClick += () => Video.Start(Placement, OnReceiverewardForVideo);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Video.Stop();
    }

    private void OnReceiverewardForVideo()
    {
        var earned = _managersContexts.AdvertisementManager.GetPlacementReward(Placement);
        var reward = new Reward(earned.Type, earned.Count, RewardSource.Tasks);
        _managersContexts.RewardsManager.Parser.AddReward(reward, true, false);
        WindowsManager.ForceOpen(WindowType.AchieveRewards, new AchieveRewardWindowData([reward], 0, null, true, WindowType.None));
        VideoWatch.Report(Placement, reward);
    }
}
