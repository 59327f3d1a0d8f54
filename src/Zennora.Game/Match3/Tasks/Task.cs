/*
 * Binds each kind of task to the puzzle by passing the Match2 family to the framework's
 * constructor, and inherits the rest of its behaviour. The classes bear the same names as their
 * bases, so the bases are written with their Framework.Tasks prefix to keep the two apart.
 */
using System.Collections;
using Zennora.Game.Framework.Tasks;

namespace Zennora.Game.Match3.Tasks;

// The puzzle's tasks, whose ids are counted apart from the meta game's.

/// <inheritdoc cref="Framework.Tasks.Task"/>
public class Task : Framework.Tasks.Task
{
    public Task() : base(TaskScheduler.Match2) { }

    public Task(IEnumerator enumerator, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(TaskScheduler.Match2, enumerator, execute) { }
}

/// <inheritdoc cref="Framework.Tasks.ActionTask"/>
public sealed class ActionTask : Framework.Tasks.ActionTask
{
    public ActionTask(Action action, TaskThreadExecute execute = TaskThreadExecute.Main) : base(TaskScheduler.Match2, action, execute) { }

    /// <summary>
    /// The callback receives its task typed as the framework's Task, not as the puzzle's class of
    /// the same name.
    /// </summary>
    public ActionTask(Action<Framework.Tasks.Task> action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(TaskScheduler.Match2, action, execute) { }
}

/// <inheritdoc cref="Framework.Tasks.FuncTask{T}"/>
public sealed class FuncTask<T> : Framework.Tasks.FuncTask<T>
{
    /// <summary>
    /// Neither constructor takes a TaskThreadExecute, unlike those of ActionTask, where the caller
    /// may choose and Main is the default.
    /// </summary>
    public FuncTask(Func<T> func) : base(TaskScheduler.Match2, func) { }

    public FuncTask(Func<Task<T>, T> func) : base(TaskScheduler.Match2, func) { }
}

/// <inheritdoc cref="Framework.Tasks.TaskQueue"/>
public sealed class TaskQueue(params IEnumerable<ITask> tasks) : Framework.Tasks.TaskQueue(TaskScheduler.Match2, tasks);

/// <inheritdoc cref="Framework.Tasks.TaskParallel"/>
public sealed class TaskParallel(params IEnumerable<ITask> tasks) : Framework.Tasks.TaskParallel(TaskScheduler.Match2, tasks);
