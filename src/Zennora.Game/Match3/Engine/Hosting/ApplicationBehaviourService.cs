/*
 * Raises one listener per notice: EngineApplicationBehaviour passes on start, focus, pause and
 * resume, while the host calls OnQuit itself, after its teardown.
 */
namespace Zennora.Game.Match3.Engine.Hosting;

/// <summary>The application's life as events of the puzzle.</summary>
public sealed class ApplicationBehaviourService : BaseService
{
    public OneListener PAUSE = new(), RESUME = new(), START = new(), QUIT = new();
    public OneListener<bool> FOCUS = new();

    public void OnPause() => PAUSE.Invoke();

    public void OnResume() => RESUME.Invoke();

    public void OnStart() => START.Invoke();

    public void OnQuit() => QUIT.Invoke();

    public void OnFocus(bool focus) => FOCUS.Invoke(focus);
}
