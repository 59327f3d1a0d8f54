using System.Collections;
using System.Threading;

namespace Zennora.Game.Framework.Tasks;

/// <summary>The scheduler's background side: steps run back to back on a worker, and every task ends on the main side.</summary>
internal sealed class TaskBackgroundThreadPool(BaseTaskScheduler scheduler)
{
    private readonly CancellationTokenSource _stopped = new();

    public void Add(IEnumerator enumerator, Task task) => ThreadPool.QueueUserWorkItem(_ =>
    {
        var rest = Work(enumerator, task);
        if (!_stopped.IsCancellationRequested)
            scheduler.Place(rest, task, TaskThreadExecute.Main);
    });

    /// <summary>Workers stop at their next step boundary and hand nothing back.</summary>
    public void Stop() => _stopped.Cancel();

    private static bool TryMoveNext(IEnumerator enumerator)
    {
        try
        {
            return enumerator.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static object? GetCurrent(IEnumerator enumerator)
    {
        try
        {
            return enumerator.Current;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return exception;
        }
    }

    /// <summary>Gives the routine that the main side goes on with.</summary>
    private IEnumerator Work(IEnumerator enumerator, Task task)
    {
        task.CurrentThreadExecute = TaskThreadExecute.Background;
        while (task.State != TaskState.AbortRequested && !_stopped.IsCancellationRequested)
        {
            if (!TryMoveNext(enumerator))
                return new TaskBreak();

            task.Tick();
            if (task.State != TaskState.Running || _stopped.IsCancellationRequested)
                continue;

            var yielded = task.LastState = GetCurrent(enumerator);
            if (!scheduler.Family.Owns(yielded))
                continue;
            if (yielded is TaskMainThread)
                return enumerator;
            if (yielded is TaskWait wait)
                Sleep(wait);
        }

        if (!_stopped.IsCancellationRequested)
            task.State = TaskState.Aborted;
        return scheduler.AbortMarker;
    }

    private void Sleep(TaskWait wait)
    {
        try
        {
            _stopped.Token.WaitHandle.WaitOne(wait.RemainigTime);
        }
        catch (InvalidOperationException) when (!Engine.IsRunning)
        {
            // The engine, and with it the clock, ended under this worker.
            Stop();
        }
    }
}
