/*
 * Chains tasks through their end callbacks: Enqueue starts one only when nothing is current, and
 * each that completes or is aborted starts the next.
 */
using Zennora.Game.Framework.Containers;

namespace Zennora.Game.Framework.Tasks;

/// <summary>The scheduler's line of tasks that run one at a time.</summary>
internal sealed class TaskSchedulerQueue(BaseTaskScheduler scheduler)
{
    private readonly SynchronizedQueue<Task> _queue = new(new LinkedQueue<Task>());

    public Task? Current { get; private set; }

    public void Enqueue(Task task)
    {
        if (_queue.Contains(task))
            return;

        _queue.Enqueue(task);
        if (Current == null)
            ExecuteNext();
    }

    public bool TryDequeue(Task task)
    {
        if (task != Current)
            return _queue.Remove(task);

        // The running task has already left the queue, so it can only be asked to abort; the line
        // moves on once the scheduler has raised Aborted.
        task.Abort();
        return true;
    }

    /// <summary>Leaves the running task alone.</summary>
    public void Clear() => _queue.Clear();

    private void ExecuteNext()
    {
        Current = _queue.Count == 0 ? null : _queue.Dequeue();
        if (Current != null)
            scheduler.RunTask(Current, whenOver: _ => ExecuteNext());
    }
}
