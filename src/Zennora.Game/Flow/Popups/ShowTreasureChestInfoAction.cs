using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards.ChestWindow;
using Zennora.Game.Flow.Events;

namespace Zennora.Game.Flow.Popups;

/// <summary>Announces a treasure chest event, once per event.</summary>
/// <param name="onForceComplete">Ends the chain, when the player goes to play from the window.</param>
public sealed class ShowTreasureChestInfoAction(OneListener onForceComplete) : ActionBase
{
    private OneListener? _onForceCompleteParent = onForceComplete;

    // The hook is the chain's, and other popups hold it too: only this one lets go.
    public override void Dispose() => _onForceCompleteParent = null;

    protected override bool Do()
    {
        var chest = _managersContexts.TreasureChestManager;
        if (!chest.NeedToShowEventWindow)
            return true;

        _managersContexts.WindowsManager.ForceOpen(WindowType.TreasureChestInfo, new TreasureChestEventWindowData(CallAction, PlayMatch2Click));
        chest.EventWasShown = true;
        Match2AnalyticsEvents.OnEventAvailable(GemeEventsNames.TreasureChest, chest.ActualChestLevel);
        return false;
    }

    private void PlayMatch2Click() => _onForceCompleteParent?.Invoke();

    private void CallAction()
    {
        if (!IsComplete)
            Complete(true);
    }
}
