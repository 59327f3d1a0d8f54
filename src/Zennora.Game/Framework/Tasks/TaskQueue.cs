/*
 * Keeps the running child at the head of the queue until its end callback removes it and starts
 * the next, while the routine itself only polls until the queue is empty.
 */
using System.Collections;
using Zennora.Game.Framework.Containers;

namespace Zennora.Game.Framework.Tasks;

/// <summary>Runs its children one after another. An aborted child does not stop it.</summary>
public class TaskQueue : Task
{
    private readonly LinkedQueue<ITask> _queue = new();
    private ITask? _currentTask;

    public TaskQueue(params IEnumerable<ITask> tasks) : this(TaskFamily.Base, tasks) { }

    protected TaskQueue(TaskFamily family, IEnumerable<ITask> tasks) : base(family)
    {
        foreach (var task in tasks)
            _queue.Enqueue(task);
        Enumerator = Steps();
    }

    /// <summary>The running child counts.</summary>
    public int Count => _queue.Count;

    public bool IsEmpty => Count == 0;

    private IEnumerator Steps()
    {
        // Started here and not in the constructor, because Scheduler is set only when this task is
        // placed.
        NextTask();
        while (!IsEmpty)
            yield return null;
    }

    private void NextTask()
    {
        if (_currentTask != null || IsEmpty)
            return;

        _currentTask = _queue.Peek();
        Scheduler!.RunTask((Task)_currentTask, whenOver: child =>
        {
            _queue.Remove(child);
            // Must be cleared before NextTask, whose guard would otherwise return and stall the
            // queue.
            _currentTask = null;
            NextTask();
        });
    }
}
