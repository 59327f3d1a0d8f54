/*
 * Holds a routine and the state a scheduler moves it through; a task never advances itself. The
 * scheduler steps the enumerator, counts the step with Tick, and on the main side writes the final
 * State and then calls OnComplete or OnAbort. State, current thread and last yielded value are
 * volatile, because a worker may write them while other threads read.
 */
using System.Collections;
using System.Threading;

namespace Zennora.Game.Framework.Tasks;

/// <inheritdoc cref="ITask"/>
public class Task : ITask
{
    private readonly OneListener<ITask> _completeListener = new(), _abortedListener = new();
    private readonly long _startTime = Clock.Milliseconds;
    private List<ITask>? _whenAll;
    private volatile TaskState _state;
    private volatile TaskThreadExecute _currentThreadExecute;
    private volatile object? _lastState;
    private int _ticks;

    public Task() : this(TaskFamily.Base) { }

    public Task(IEnumerator enumerator, TaskThreadExecute execute = TaskThreadExecute.Main)
        : this(TaskFamily.Base, enumerator, execute) { }

    protected Task(TaskFamily family, IEnumerator? enumerator = null, TaskThreadExecute execute = TaskThreadExecute.Main)
    {
        (Family, Id) = (family, family.NewId());
        (Enumerator, NextThreadExecute) = (enumerator, execute);
    }

    public event Action<ITask> Complete { add => _completeListener.Add(value); remove => _completeListener.Remove(value); }

    public event Action<ITask> Aborted { add => _abortedListener.Add(value); remove => _abortedListener.Remove(value); }

    public IEnumerator? Enumerator { get; protected internal set; }

    /// <summary>Counted within the family: a meta-game task and a puzzle task may carry the same.</summary>
    public int Id { get; }

    public TaskFamily Family { get; }

    public bool IsCompleted => _state == TaskState.Completed;

    public bool IsAborted => _state == TaskState.Aborted;

    public TaskThreadExecute CurrentThreadExecute { get => _currentThreadExecute; internal set => _currentThreadExecute = value; }

    public TaskThreadExecute NextThreadExecute { get; protected internal set; }

    public TaskState State
    {
        get => _state;
        // While an awaited task is still open, a request for Completed is stored as
        // CompletedAndWait, so the caller must read IsCompleted afterwards; the scheduler then
        // asks again in each pass without stepping the routine.
        internal set => _state = value == TaskState.Completed && StillWaits ? TaskState.CompletedAndWait : value;
    }

    public int Ticks => Volatile.Read(ref _ticks);

    /// <summary>
    /// The cast wraps: after 2,147,483,647 ms, about 24.8 days, the value turns negative.
    /// </summary>
    public int LifeTime => unchecked((int)(Clock.Milliseconds - _startTime));

    public object? LastState { get => _lastState; internal set => _lastState = value; }

    public BaseTaskScheduler? Scheduler { get; internal set; }

    public IEnumerable<ITask> Waiting => _whenAll ??= [];

    // An aborted task will never complete, so waiting for it would never end.
    private bool StillWaits => _whenAll?.Exists(static task => !task.IsCompleted && !task.IsAborted) == true;

    /// <summary>
    /// The atomic swap changes only Running, so a task that is completed, or waiting to complete,
    /// stays as it is.
    /// </summary>
    public void Abort() => Interlocked.CompareExchange(ref _state, TaskState.AbortRequested, TaskState.Running);

    public void WaitAll(params ITask[] tasks)
    {
        (_whenAll ??= []).AddRange(tasks.Where(task => !LeadsHere(task)));

        // If B already waits for A, A.WaitAll(B) finds A through B.Waiting and drops B; otherwise
        // each would hold up the other for good.
        bool LeadsHere(ITask task) => task == this || task.Waiting.Any(LeadsHere);
    }

    internal void Tick() => Interlocked.Increment(ref _ticks);

    protected internal virtual void OnComplete() => RaiseOnce(_completeListener, this);

    protected internal virtual void OnAbort() => RaiseOnce(_abortedListener, this);

    protected static void RaiseOnce<T>(OneListener<T> listeners, T task)
    {
        try
        {
            listeners.Invoke(task);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Dropping the listeners keeps a second raise from reaching them; it happens even after
        // one threw, since that is only logged.
        listeners.RemoveAll();
    }
}

/// <summary>A task with a result.</summary>
public class Task<T> : Task, ITask<T>
{
    private readonly OneListener<ITask<T>> _completeListener = new();

    public Task() { }

    protected Task(TaskFamily family) : base(family) { }

    public new event Action<ITask<T>> Complete { add => _completeListener.Add(value); remove => _completeListener.Remove(value); }

    public T? Result { get; set; }

    protected internal override void OnComplete()
    {
        // Typed listeners go first, so they have seen Result before a queue, which subscribes
        // through the untyped event, starts its next task.
        RaiseOnce(_completeListener, this);
        base.OnComplete();
    }
}
