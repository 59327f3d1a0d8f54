namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>A step of the start-up that tells how far it is.</summary>
public abstract class BaseStartupAction(StartupListener? view) : ActionBase
{
    /// <summary>This step's own progress, from 0 to 1.</summary>
    public OneListener<float> OnProgressChanged = new();

    /// <summary>Null once the loading screen is gone.</summary>
    public StartupListener? View => view.Exists() ? view : null;

    public override void Dispose() => OnProgressChanged.RemoveAll();

    protected static ITaskScheduler Scheduler => _managersContexts.TaskManager.TaskScheduler;

    protected void ChangeProgress(float progress) => OnProgressChanged.Invoke(progress);
}
