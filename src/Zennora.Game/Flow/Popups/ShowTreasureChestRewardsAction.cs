using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Flow.Popups;

/// <summary>Shows the cart in the puzzle scene. <see cref="CheckChestRewardsAfterMatch2Action"/> opens a ready chest at home.</summary>
/// <param name="checkReady">Show only a chest that is ready; otherwise the progress towards the next one is shown too.</param>
public class ShowTreasureChestRewardsAction(bool checkReady = true) : ActionBase
{
    public static bool TreasureChest => Chest.IsChestReadyToOpen;

    /// <summary>A new list each time, for the window to stamp.</summary>
    public static List<Reward> TreasureChestRewards =>
        [.. Chest.GetRewardsByProgressLevel(_managersContexts.GameValuesManager.CurrentLevel).Select(reward => reward.Clone())];

    protected static TreasureChestManager Chest => _managersContexts.TreasureChestManager;

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;

    protected override bool Do()
    {
        if (!CanShow())
            return true;

        ShowChest();
        Match2AnalyticsEvents.OnTreasureChestProgress();
        return false;
    }

    protected virtual bool CanShow() => Chest.IsChestAvailableToShow && (!checkReady || Chest.IsChestReadyToOpen);

    protected virtual void ShowChest()
    {
        CompleteWhenAllClosed();
        OpenWindow(callAction: null);
    }

    protected static void OpenWindow(Action? callAction) => _managersContexts.WindowsManager.ForceOpen(
        WindowType.TreasureChestRewards, new ChestRewardsWindowData(TreasureChestRewards, RewardSource.TreasureChest, callAction));

    protected void CompleteWhenAllClosed() => _managersContexts.WindowsManager.CLOSE_ALL += CallAction;

    private void CallAction()
    {
        Dispose();
        Complete(true);
    }
}
