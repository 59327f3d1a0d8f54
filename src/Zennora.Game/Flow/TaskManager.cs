/*
 * Creates the scheduler in Initialize on top of the global timer manager, hands it out through a
 * property that throws before then, and disposes it with the manager.
 */
namespace Zennora.Game.Flow;

/// <summary>Owns the meta game's task scheduler.</summary>
public sealed class TaskManager : BaseManager
{
    private TaskScheduler? _taskScheduler;

    public TaskScheduler TaskScheduler =>
        _taskScheduler ?? throw new InvalidOperationException("The scheduler is made in the second pass.");

    public override void Dispose() => _taskScheduler?.Dispose();

    protected override void Initialize()
    {
        base.Initialize();
        _taskScheduler = new TaskScheduler(_managersContexts.GlobalTimersManagers.TimerManager, new EnvironmentThread());
    }
}
