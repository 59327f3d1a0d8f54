using System.Collections;

namespace Zennora.Game.Framework.Tasks;

/// <summary>Starts its children together, in its second step, and ends when each has completed or been aborted.</summary>
public class TaskParallel : Task
{
    private readonly List<ITask> _tasks;

    public TaskParallel(params IEnumerable<ITask> tasks) : this(TaskFamily.Base, tasks) { }

    protected TaskParallel(TaskFamily family, IEnumerable<ITask> tasks) : base(family)
    {
        _tasks = [.. tasks];
        Enumerator = Steps();
    }

    private IEnumerator Steps()
    {
        yield return null;
        foreach (var child in _tasks.ToArray())
            Scheduler!.RunTask((Task)child, whenOver: task => _tasks.Remove(task));

        while (_tasks.Count > 0)
            yield return null;
    }
}
