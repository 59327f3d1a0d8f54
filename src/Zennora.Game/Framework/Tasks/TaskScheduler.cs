namespace Zennora.Game.Framework.Tasks;

/// <summary>The meta game's scheduler.</summary>
public sealed class TaskScheduler(ITimer timer, EnvironmentThread environment)
    : BaseTaskScheduler(TaskFamily.Base, timer, environment)
{
    protected internal override TaskAbort AbortMarker => TaskAbort.Instance;

    /// <summary>Starts a task that was built beforehand, past the queue.</summary>
    public Task ExecuteImmediately(Task task) => RunTask(task);

    protected override TaskWait Wait(int milliseconds) => new(milliseconds);
}
