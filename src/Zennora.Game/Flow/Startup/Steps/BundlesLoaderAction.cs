/*
 * Forwards the content loader's download progress to this step's own listener, and completes the
 * step half a second after the loader calls back.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>Runs the content queue, which deals with its own failures, under the loading bar.</summary>
public sealed class BundlesLoaderAction(StartupListener? view) : BaseStartupAction(view)
{
    private const float BarCatchUpSeconds = 0.5f;

    private static ContentLoader Loader => _managersContexts.ContentManager.ContentLoader;

    public override void Dispose()
    {
        base.Dispose();
        // Needed as well as the removal in OnLoaded, for a step that is disposed before the loader
        // calls back.
        Loader.DownloadingProgress -= ChangeProgress;
    }

    protected override bool Do()
    {
        View?.EnableLoadBar();
        ChangeProgress(0);
        Loader.DownloadingProgress += ChangeProgress;
        Loader.DownloadRequiredContent(OnLoaded);
        return false;
    }

    private void OnLoaded()
    {
        // Unhooked before the final 1, so that a late report can't pull the bar back.
        Loader.DownloadingProgress -= ChangeProgress;
        ChangeProgress(1);
        Scheduler.Execute(() => Complete(true), BarCatchUpSeconds);
    }
}
