/*
 * Combines the shares reported by three phases of the start-up into one bar value. Each phase
 * writes its own weighted part, and every write or reset pushes the clamped sum to the loading
 * screen, if that still exists.
 */
namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>A run of start-up steps, whose progress adds up to the loading bar.</summary>
public abstract class BaseStartupFlow(StartupListener? view, Action? completeAll = null) : ActionBase(completeAll)
{
    /// <summary>
    /// The three weights add up to 1: with the start-up share at 1 and bundles at 0.5, the bar
    /// stands at 0.1 + 0.425 = 0.525.
    /// </summary>
    private const float STARTUP_PROGRESS_MAX = 0.1f, BUNDLES_LOADING_PROGRESS_MAX = 0.85f, LOCATION_LOADING_PROGRESS_MAX = 0.05f;

    private float _startupProgress, _bundlesLoadingProgress, _locationLoadingProgress;

    /// <summary>Null once the loading screen is gone.</summary>
    public StartupListener? View => view.Exists() ? view : null;

    public float Progress => Math.Clamp(_startupProgress + _bundlesLoadingProgress + _locationLoadingProgress, 0, 1);

    protected void ResetProgress()
    {
        _startupProgress = _bundlesLoadingProgress = _locationLoadingProgress = 0;
        ProgressChanged();
    }

    protected void StartupProgress(float share) => Set(out _startupProgress, share * STARTUP_PROGRESS_MAX);

    protected void BundlesLoadingProgress(float share) => Set(out _bundlesLoadingProgress, share * BUNDLES_LOADING_PROGRESS_MAX);

    protected void LocationLoadingProgress(float share) => Set(out _locationLoadingProgress, share * LOCATION_LOADING_PROGRESS_MAX);

    private void ProgressChanged() => View?.UpdateLoadBar(Progress);

    /// <summary>
    /// The part is stored before the bar is told, because Progress is summed from the fields.
    /// </summary>
    private void Set(out float part, float value)
    {
        part = value;
        ProgressChanged();
    }
}
