namespace Zennora.Game.Match3.Engine.Hosting;

using Zennora.Game.Match3.Tasks;

/// <summary>Runs the puzzle's routines. They end with the level, wherever they have got to.</summary>
public sealed class TaskService : BaseService
{
    private TaskScheduler? _taskScheduler;

    public TaskScheduler TaskScheduler => _taskScheduler ?? throw new InvalidOperationException("The scheduler is not made yet.");

    public override void Dispose() => _taskScheduler?.Dispose();

    protected override void Initialize()
    {
        base.Initialize();
        _taskScheduler = new TaskScheduler(_services.Timer.TimerManager, new EnvironmentThread());
    }
}
