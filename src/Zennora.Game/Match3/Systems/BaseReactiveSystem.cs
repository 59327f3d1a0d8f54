using System.Collections;

namespace Zennora.Game.Match3.Systems;

using Zennora.Game.Match3.Tasks;

/// <summary>The base of most board systems. The routines that it starts are aborted at teardown.</summary>
public abstract class BaseReactiveSystem(GameContext context, ServicesContext services)
    : ReactiveSystem<GameEntity>(context), IInitializeSystem, ICleanupSystem
{
    protected readonly GameContext _gameContext = context;
    protected readonly ServicesContext _services = services;

    private readonly List<ITask> _tasks = [];

    public virtual void Initialize() { }

    public virtual void Cleanup()
    {
        foreach (var task in _tasks)
            task.Abort();
        _tasks.Clear();
    }

    /// <summary>The routine's first step runs on the next tick, when every system has seen this frame's changes.</summary>
    protected void ExecuteTask(IEnumerator routine)
    {
        var task = _services.Task.TaskScheduler.Execute(routine);
        _tasks.Add(task);
        task.Complete += OnTaskComplete;
    }

    private void OnTaskComplete(ITask task) => _tasks.Remove(task);
}
