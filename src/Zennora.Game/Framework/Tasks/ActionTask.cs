/*
 * Wraps a plain callback in a routine with a single call in it, so that a scheduler can advance it
 * like any other task; nothing is called until the scheduler first moves that routine.
 */
using System.Collections;

namespace Zennora.Game.Framework.Tasks;

/// <summary>Calls a callback in its first step.</summary>
public class ActionTask : Task
{
    public ActionTask(Action action, TaskThreadExecute execute = TaskThreadExecute.Main) : this(TaskFamily.Base, action, execute) { }

    public ActionTask(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : this(TaskFamily.Base, action, execute) { }

    protected internal ActionTask(TaskFamily family, Action action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(family, Call(action), execute) { }

    /// <summary>
    /// The callback needs this, which a base initializer cannot use, so the base gets null and the
    /// body sets the routine.
    /// </summary>
    protected internal ActionTask(TaskFamily family, Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(family, null, execute) => Enumerator = Call(() => action(this));

    internal static IEnumerator Call(Action? action, TaskWait? delay = null)
    {
        if (delay != null)
            yield return delay;
        action?.Invoke();
    }
}

/// <summary>Calls a function in its first step and keeps what it returns.</summary>
public class FuncTask<T> : Task<T>
{
    public FuncTask(Func<T> func) : this(TaskFamily.Base, func) { }

    public FuncTask(Func<Task<T>, T> func) : this(TaskFamily.Base, func) { }

    protected internal FuncTask(TaskFamily family, Func<T> func) : this(family, _ => func()) { }

    /// <summary>
    /// Result is assigned inside the step, so it is in place before completion is raised; if func
    /// throws, Result keeps its default.
    /// </summary>
    protected internal FuncTask(TaskFamily family, Func<Task<T>, T> func) : base(family) =>
        Enumerator = ActionTask.Call(() => Result = func(this));
}
