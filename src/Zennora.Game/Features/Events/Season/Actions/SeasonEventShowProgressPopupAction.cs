/*
 * Opens one season window after a level when rewards are owed. Do returns true if there is nothing
 * to show; otherwise it hooks CallComplete to CLOSE_ALL, opens the window and returns false, and
 * the handler completes the action once the windows are closed.
 */
namespace Zennora.Game.Features.Events.Season.Actions;

/// <summary>After a level, in the puzzle scene: what the season owes now.</summary>
public sealed class SeasonEventShowProgressPopupAction : ActionBase
{
    private static WindowsManager Windows => _managersContexts.WindowsManager;

    public override void Dispose() => Windows.CLOSE_ALL -= CallComplete;

    protected override bool Do()
    {
        var season = _managersContexts.SeasonEventManager;
        var allClaimed = season.AllStagesClaimed;
        // Bonus rewards decide only once the main stages are claimed; before that, one unclaimed
        // side of a reached stage is enough.
        var show = allClaimed ? season.HasBonusRewardsForClaim : season.HasFreeRewardsForClaim || season.HasPremiumRewardsForClaim;
        if (!show)
            return true;

        Windows.CLOSE_ALL += CallComplete;
        Windows.Open(allClaimed ? WindowType.SeasonEventRewardsWindow : WindowType.SeasonEventProgressWindow);
        return false;
    }

    private void CallComplete()
    {
        Windows.CLOSE_ALL -= CallComplete;
        if (!IsComplete)
            Complete(true);
    }
}
