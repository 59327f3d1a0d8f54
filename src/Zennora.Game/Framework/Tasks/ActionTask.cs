using System.Collections;

namespace Zennora.Game.Framework.Tasks;

/// <summary>Calls a callback in its first step.</summary>
public sealed class ActionTask : Task
{
    public ActionTask(Action action, TaskThreadExecute execute = TaskThreadExecute.Main) : base(Call(action), execute) { }

    public ActionTask(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        (Enumerator, NextThreadExecute) = (Call(() => action(this)), execute);

    internal static IEnumerator Call(Action? action, TaskWait? delay = null)
    {
        if (delay != null)
            yield return delay;
        action?.Invoke();
    }
}

/// <summary>Calls a function in its first step and keeps what it returns.</summary>
public sealed class FuncTask<T> : Task<T>
{
    public FuncTask(Func<T> func) : this(_ => func()) { }

    public FuncTask(Func<Task<T>, T> func) => Enumerator = ActionTask.Call(() => Result = func(this));
}
