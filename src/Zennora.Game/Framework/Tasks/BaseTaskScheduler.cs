using System.Collections;
using Zennora.Game.Framework.Containers;

namespace Zennora.Game.Framework.Tasks;

/// <summary>
/// Advances tasks by one step on each tick of its timer, in the order in which they were placed; nothing runs inside the call
/// that places it. The meta game has one, and each puzzle scene another, of a family of its own.
/// </summary>
public abstract class BaseTaskScheduler : ITaskScheduler, IDisposable
{
    private readonly ITimer _timer;
    private readonly TaskBackgroundThreadPool _taskBackgroundThreadPool;
    private readonly TaskTickThreadPool _taskTickPool;
    private readonly SynchronizedList<Task> _syncTaskList = new(new List<Task>(32));
    private readonly TaskSchedulerQueue _taskSchedulerQueue;
    private volatile bool _disposed;

    protected BaseTaskScheduler(TaskFamily family, ITimer timer, EnvironmentThread environment)
    {
        environment.AssertEnviromentThread();
        (Family, _timer) = (family, timer);
        _taskBackgroundThreadPool = new TaskBackgroundThreadPool(this);
        _taskSchedulerQueue = new TaskSchedulerQueue(this);
        _taskTickPool = new TaskTickThreadPool(this, _syncTaskList);
        timer.TICK += ExecuteTaskTickPool;
    }

    /// <summary>The unfinished tasks that <c>Execute</c> made.</summary>
    public Task[] Tasks
    {
        get
        {
            lock (_syncTaskList.SyncRoot)
                return AssertDisposed() ? [] : [.. _syncTaskList];
        }
    }

    /// <summary>Whose tasks it makes, and whose instructions it heeds.</summary>
    public TaskFamily Family { get; }

    internal bool IsDisposed => _disposed;

    /// <summary>What a worker hands back for a task that was aborted on it.</summary>
    protected internal abstract TaskAbort AbortMarker { get; }

    public ITask Execute(Action action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new ActionTask(Family, action), execute);

    public ITask<T> Execute<T>(Func<T> function, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new FuncTask<T>(Family, function), execute);

    public ITask Execute(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new ActionTask(Family, action), execute);

    public ITask<T> Execute<T>(Func<Task<T>, T> function, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new FuncTask<T>(Family, function), execute);

    public ITask Execute(IEnumerator enumerator, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new RoutineTask(Family, enumerator), execute);

    public ITask Execute(Action action, int delayMilliseconds) => Execute(ActionTask.Call(action, Wait(delayMilliseconds)));

    public ITask Execute(Action action, float delaySeconds) => Execute(ActionTask.Call(action, Wait((int)(delaySeconds * 1000))));

    public void QueueTask(Task task)
    {
        if (!AssertDisposed())
            _taskSchedulerQueue.Enqueue(task);
    }

    public bool TryDequeue(Task task) => !AssertDisposed() && _taskSchedulerQueue.TryDequeue(task);

    /// <summary>Runs one pass over the main thread's tasks.</summary>
    public void ExecuteTaskTickPool() => _taskTickPool.Executer();

    /// <summary>No task is advanced and no task event is raised after this.</summary>
    public void Dispose()
    {
        _disposed = true;
        _taskBackgroundThreadPool.Stop();
        _timer.TICK -= ExecuteTaskTickPool;
        _taskSchedulerQueue.Clear();
        lock (_syncTaskList.SyncRoot)
        {
            foreach (var task in _syncTaskList)
                task.Abort();
            _syncTaskList.Clear();
        }
    }

    /// <param name="whenOver">Called when the task has completed or been aborted.</param>
    internal Task RunTask(Task task, Action<ITask>? whenOver = null)
    {
        if (AssertDisposed())
            return task;

        if (whenOver != null)
        {
            task.Complete += whenOver;
            task.Aborted += whenOver;
        }

        Place(task.Enumerator ?? throw new ArgumentException("The task has no routine.", nameof(task)), task, task.NextThreadExecute);
        return task;
    }

    internal void Place(IEnumerator enumerator, Task task, TaskThreadExecute side)
    {
        (task.Scheduler, task.NextThreadExecute) = (this, side);
        if (side == TaskThreadExecute.Background)
            _taskBackgroundThreadPool.Add(enumerator, task);
        else
            _taskTickPool.Add(enumerator, task);
    }

    private TTask Start<TTask>(TTask task, TaskThreadExecute side) where TTask : Task
    {
        if (AssertDisposed())
            return task;

        var enumerator = task.Enumerator;
        ArgumentNullException.ThrowIfNull(enumerator);
        _syncTaskList.Add(task);
        Place(enumerator, task, side);
        return task;
    }

    /// <summary>A wait of this scheduler's own family.</summary>
    protected abstract TaskWait Wait(int milliseconds);

    private bool AssertDisposed()
    {
        if (_disposed)
            Log.Warning(TaskChannel.Task, "Try to call disposed taskScheduler");
        return _disposed;
    }

    private sealed class RoutineTask(TaskFamily family, IEnumerator enumerator) : Task(family, enumerator);
}
