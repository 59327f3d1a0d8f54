/*
 * Leaves the chest unopened, and takes the closing of all windows as the sign to go on; a subclass
 * replaces ShowChest to change when that waiting starts.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Flow.Popups;

/// <summary>Shows a full chest in the puzzle scene. <see cref="CheckChestRewardsAfterMatch2Action"/> opens it at home.</summary>
public class ShowStarChestRewardsAction : ActionBase
{
    protected static StarChestManager StarChest => _managersContexts.StarChestManager;

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;

    protected override bool Do()
    {
        if (!StarChest.ReadyToOpen)
            return true;

        ShowChest();
        Match2AnalyticsEvents.OnStarChestReady();
        return false;
    }

    /// <summary>
    /// Do returns false after this, so an override must see to it that CompleteWhenAllClosed gets
    /// called: ShowStarChestRewardsWithAchieveAction does so in the window's callback, just before
    /// it opens the next window.
    /// </summary>
    protected virtual void ShowChest()
    {
        CompleteWhenAllClosed();
        OpenWindow(callAction: null);
    }

    protected static void OpenWindow(Action? callAction) => _managersContexts.WindowsManager.ForceOpen(
        WindowType.StarChestRewards, new ChestRewardsWindowData(StarChest.ClaimRewards, RewardSource.StarChest, callAction));

    protected void CompleteWhenAllClosed() => _managersContexts.WindowsManager.CLOSE_ALL += CallAction;

    /// <summary>
    /// Unsubscribes before completing, so that a later closing cannot complete the action again.
    /// </summary>
    private void CallAction()
    {
        Dispose();
        Complete(true);
    }
}
