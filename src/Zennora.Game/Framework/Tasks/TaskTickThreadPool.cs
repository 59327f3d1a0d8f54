using System.Collections;
using Zennora.Game.Framework.Containers;

namespace Zennora.Game.Framework.Tasks;

/// <summary>The scheduler's main side. Other threads only ever append to its list.</summary>
internal sealed class TaskTickThreadPool(BaseTaskScheduler scheduler, SynchronizedList<Task> registered)
{
    private readonly SynchronizedList<EnumeratorWrapper?> _syncList = new(new List<EnumeratorWrapper?>(32));

    public void Add(IEnumerator enumerator, Task task) => _syncList.Add(new EnumeratorWrapper(enumerator, task, scheduler.Family));

    /// <summary>
    /// One pass; what is added meanwhile waits for the next. A step that throws ends the pass, leaving holes
    /// that the next one closes, and its task then completes, so that whatever waits for it goes on.
    /// </summary>
    public void Executer()
    {
        int count = _syncList.Count, kept = 0;
        for (var i = 0; i < count && !scheduler.IsDisposed; i++)
        {
            if (_syncList[i] is not { } entry)
                continue;

            _syncList[i] = null;
            _syncList[kept] = entry;
            if (Advance(entry))
                kept++;
            else
                _syncList[kept] = null;
        }

        _syncList.RemoveRange(kept, count - kept);
    }

    /// <summary>True when the entry stays on this side.</summary>
    private bool Advance(EnumeratorWrapper entry)
    {
        var task = entry.Task;
        task.CurrentThreadExecute = TaskThreadExecute.Main;
        if (task.State is TaskState.AbortRequested or TaskState.Aborted)
        {
            registered.Remove(task);
            task.State = TaskState.Aborted;
            task.OnAbort();
            return false;
        }

        var isRunning = task.State != TaskState.CompletedAndWait && entry.MoveNext();
        if (scheduler.IsDisposed)
            return false;

        if (isRunning)
        {
            task.Tick();
            task.LastState = entry.Enumerator.Current;
            if (task.LastState is not TaskBackgroundThread || !scheduler.Family.Owns(task.LastState))
                return true;

            scheduler.Place(entry.Enumerator, task, TaskThreadExecute.Background);
            return false;
        }

        task.State = TaskState.Completed;
        if (!task.IsCompleted)
            return true;

        registered.Remove(task);
        task.OnComplete();
        return false;
    }

    private sealed record EnumeratorWrapper(IEnumerator Enumerator, Task Task, TaskFamily Family)
    {
        private TaskInstruction? _instruction;
        private bool _hasThrown;

        public bool MoveNext()
        {
            if (_hasThrown)
                return false;

            _hasThrown = true;
            var isRunning = _instruction?.MoveNext() == true || Step();
            _hasThrown = false;
            return isRunning;
        }

        private bool Step()
        {
            var isRunning = Enumerator.MoveNext();
            _instruction = isRunning && Family.Owns(Enumerator.Current) ? (TaskInstruction)Enumerator.Current! : null;
            return isRunning;
        }
    }
}
