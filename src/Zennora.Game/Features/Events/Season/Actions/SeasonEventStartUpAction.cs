/*
 * Opens at most one season window after a start and completes when the player is done with it. Do
 * chooses by the season's state: the progress window while it runs, the purchase window in the
 * time after it for a pass holder with furniture left to buy, otherwise nothing. The handlers are
 * hooked to CLOSE_ALL before a window opens and end in Finish, directly or through CallBack, which
 * first unhooks what may still be waiting.
 */
using Zennora.Game.Features.Rewards;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Features.Events.Season.Actions;

/// <summary>After a start: the running season's progress, or, after its end, the last chance to buy its furniture.</summary>
/// <param name="onForceComplete">Ends the chain, when the player goes to play from the window.</param>
public sealed class SeasonEventStartUpAction(OneListener onForceComplete) : ActionBase
{
    private OneListener? _onForceCompleteParent = onForceComplete;

    public SeasonEventManager SeasonEventManager => _managersContexts.SeasonEventManager;

    public bool GameModeNotActive => GameModeHelper.GameMode is GameMode.none or GameMode.free;

    /// <summary>A piece of furniture waits among the rewards to claim.</summary>
    public bool RenovationRewardsExist => (SeasonEventManager.HasFreeRewardsForClaim || SeasonEventManager.HasPremiumRewardsForClaim)
        && (IsRenovationRewardExist(SeasonEventManager.GetFreeRewardsForWindows())
            || IsRenovationRewardExist(SeasonEventManager.GetPremiumRewardsForWindows()));

    private WindowsManager Windows => _managersContexts.WindowsManager;

    public static bool IsRenovationRewardExist(List<Reward>? rewards) =>
        rewards is { Count: > 0 } && rewards.Exists(reward => reward.type == RewardType.SeasonEventRenovation);

    public override void Dispose()
    {
        Windows.CLOSE_ALL -= CallProcessWindowClosed;
        Windows.CLOSE_ALL -= CallPurchaseWindowClosed;
        Windows.CLOSE_ALL -= CallProcessWindowClosedUnclaimed;
        SeasonEventManager.OnRenovationScenarioComplete -= CallBack;
        _onForceCompleteParent = null;
    }

    public void ShowProcessWindow()
    {
        // Furniture to claim means that a claim starts a scenario, so the action must outlast the
        // window; without furniture, the close alone ends it.
        if (RenovationRewardsExist)
        {
            SeasonEventManager.OnRenovationScenarioComplete += CallBack;

            // Closed without a claim, the window leaves no scenario to wait for.
            Windows.CLOSE_ALL += CallProcessWindowClosedUnclaimed;
        }
        else
        {
            Windows.CLOSE_ALL += CallProcessWindowClosed;
        }

        Windows.Open(WindowType.SeasonEventProgressWindow, new SeasonEventProgressWindowData(null, PlayMatch2Click));
    }

    public void ShowPurchaseRenovationWindow()
    {
        Windows.CLOSE_ALL += CallPurchaseWindowClosed;
        Windows.Open(WindowType.SeasonEventPurchaseRenovationWindow, new SeasonEventPurchaseWindowData(CallBack, null));
    }

    /// <summary>
    /// Does nothing once Dispose or CallBack has cleared the listener.
    /// </summary>
    public void PlayMatch2Click() => _onForceCompleteParent?.Invoke();

    protected override bool Do()
    {
        var season = SeasonEventManager;
        if (!season.EventExist)
            return true;

        if (season.EventIsActive)
        {
            ShowProcessWindow();
            return false;
        }

        // AllRenovationRewardsClaimed looks at purchases: it holds when each unclaimed piece has
        // been bought, and also when no unclaimed piece is left.
        if (season.CanBuyUniqueElementsByTime && season.SeasonEventPremium && !season.AllRenovationRewardsClaimed)
        {
            ShowPurchaseRenovationWindow();
            return false;
        }

        return true;
    }

    private void CallProcessWindowClosed()
    {
        Windows.CLOSE_ALL -= CallProcessWindowClosed;
        Finish();
    }

    private void CallProcessWindowClosedUnclaimed()
    {
        // Claimed stages drop out of the reward lists, so furniture still listed means that the
        // window was closed without a claim. After a claim the test fails, and the action waits
        // for OnRenovationScenarioComplete instead.
        if (RenovationRewardsExist)
            CallBack();
    }

    private void CallPurchaseWindowClosed()
    {
        // A close during another game mode is not the end of the purchase: the handler stays
        // hooked until a later close in mode none or free, or until CallBack.
        if (!GameModeNotActive)
            return;

        Windows.CLOSE_ALL -= CallPurchaseWindowClosed;
        Finish();
    }

    private void CallBack()
    {
        Windows.CLOSE_ALL -= CallPurchaseWindowClosed;
        Windows.CLOSE_ALL -= CallProcessWindowClosedUnclaimed;
        SeasonEventManager.OnRenovationScenarioComplete -= CallBack;
        _onForceCompleteParent = null;
        Finish();
    }

    private void Finish()
    {
        // More than one path can lead here, so the check keeps the action from completing twice.
        if (!IsComplete)
            Complete(true);
    }
}
