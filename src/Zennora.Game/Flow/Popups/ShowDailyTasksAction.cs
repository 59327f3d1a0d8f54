using Zennora.Game.Features.Rewards.Daily;

namespace Zennora.Game.Flow.Popups;

/// <summary>Shows the daily tasks when they are new, or when one of them waits for its reward to be collected.</summary>
/// <param name="onForceComplete">Ends the chain, when the player goes to play from the window.</param>
public sealed class ShowDailyTasksAction(OneListener onForceComplete) : ActionBase
{
    private OneListener? _onForceCompleteParent = onForceComplete;

    // The hook is the chain's, and other popups hold it too: only this one lets go.
    public override void Dispose()
    {
        _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;
        _onForceCompleteParent = null;
    }

    protected override bool Do()
    {
        var tasks = _managersContexts.DailyTasksManager;

        // Unavailable, the flag is not read, so that it can still show the window later.
        if (!tasks.IsAvailable || (!tasks.TasksRegenerated && tasks.CompletedTasksCount < 1))
            return true;

        _managersContexts.WindowsManager.CLOSE_ALL += CallAction;
        _managersContexts.WindowsManager.ForceOpen(WindowType.DailyTasks, new DailyTasksWindowData(PlayMatch2Click));
        return false;
    }

    private void PlayMatch2Click() => _onForceCompleteParent?.Invoke();

    private void CallAction()
    {
        _managersContexts.WindowsManager.CLOSE_ALL -= CallAction;
        Complete(true);
    }
}
