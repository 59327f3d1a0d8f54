/*
 * Hands the bridge a callback and stays incomplete until the animation calls it.
 */
using Zennora.Game.Level;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Flow.Popups;

/// <summary>Counts the play button up after a win, with the screen locked meanwhile.</summary>
public sealed class ShowIncreaseLevelAnimationAction : ActionBase
{
    protected override bool Do()
    {
        var bridge = _managersContexts.Match2BridgeManager;
        // Leaves before the lock is taken, so these cases have nothing to release.
        if (bridge.LoseLastLevel || bridge.State == Match2FlowState.RoyalRush)
            return true;

        LockWindow.Instance?.SwitchLockScreen(true, this);
        bridge.LevelIncreaseAnimation(OnScoreAnimationCompleted);
        return false;
    }

    /// <summary>
    /// Releases the lock under the same owner that took it, before the action completes.
    /// </summary>
    private void OnScoreAnimationCompleted()
    {
        LockWindow.Instance?.SwitchLockScreen(false, this);
        Complete(true);
    }
}
