using System.Collections;

namespace Zennora.Game.Framework.Tasks;

public interface ITaskScheduler
{
    /// <summary>Runs a task after those queued before it, one at a time.</summary>
    void QueueTask(Task task);

    /// <summary>Takes a waiting task out of the queue, or aborts the running one.</summary>
    bool TryDequeue(Task task);

    ITask Execute(Action action, TaskThreadExecute execute = TaskThreadExecute.Main);

    ITask<T> Execute<T>(Func<T> function, TaskThreadExecute execute = TaskThreadExecute.Main);

    ITask Execute(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main);

    ITask<T> Execute<T>(Func<Task<T>, T> function, TaskThreadExecute execute = TaskThreadExecute.Main);

    ITask Execute(IEnumerator enumerator, TaskThreadExecute execute = TaskThreadExecute.Main);

    /// <summary>Never before the second tick from now.</summary>
    ITask Execute(Action action, int delayMilliseconds);

    /// <inheritdoc cref="Execute(Action, int)"/>
    ITask Execute(Action action, float delaySeconds);
}
