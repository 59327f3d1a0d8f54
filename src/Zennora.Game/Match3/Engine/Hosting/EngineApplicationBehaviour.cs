namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>
/// Passes the application's notices to the puzzle. Quitting is left to the host, which first disposes the puzzle.
/// </summary>
public sealed class EngineApplicationBehaviour : Component
{
    private ApplicationBehaviourService? _service;

    public void Initialize(ApplicationBehaviourService applicationBehaviourService) => _service = applicationBehaviourService;

    protected override void OnStart() => _service?.OnStart();

    protected override void OnAppFocus(bool focus) => _service?.OnFocus(focus);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            _service?.OnPause();
        else
            _service?.OnResume();
    }
}
