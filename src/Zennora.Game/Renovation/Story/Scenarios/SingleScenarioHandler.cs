namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>Carries out one actor's acts in the scenario that was announced last.</summary>
/// <param name="scenarioActor">The actor whose acts are this handler's.</param>
/// <param name="freeModeActor">Whether it also follows free scenarios; only characters and their bubbles do.</param>
public abstract class SingleScenarioHandler(ScenarioActor scenarioActor = ScenarioActor.camera, bool freeModeActor = false)
{
    protected readonly ScenarioActor _scenarioActor = scenarioActor;
    protected readonly bool _freeModeActor = freeModeActor;
    protected Scenario? _currentScenario;

    /// <summary>Hears every act, also those of other actors.</summary>
    public abstract void OnNextAct(int actIndex);

    /// <summary>
    /// Follows the scenario unless it is free and this handler is not for free scenarios. The previous one is left as it is:
    /// its runner empties its lists when it ends or is replaced.
    /// </summary>
    public virtual void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free && !_freeModeActor)
            return;

        _currentScenario = scenario;
        SubscribeOnScenario();
    }

    public virtual void Dispose() => _currentScenario?.OnNextAct.Remove(OnNextAct);

    public Scenario? GetScenario() => _currentScenario;

    public bool HasNextAct(int actIndex) => _currentScenario?.acts is { } acts && actIndex >= 0 && actIndex < acts.Count;

    public bool ActIsMine(int actIndex) => MyAct(actIndex) != null;

    public void SubscribeOnScenario() => _currentScenario?.OnNextAct.Add(OnNextAct);

    /// <summary>Null when there is no such act, or it is another actor's.</summary>
    protected ScenarioAct? MyAct(int actIndex) =>
        HasNextAct(actIndex) && _currentScenario!.acts[actIndex] is { } act && act.actor == _scenarioActor ? act : null;

    protected void ReportDone(int actIndex) => _currentScenario?.OnActDone.Invoke(actIndex);
}

public static class SingleScenarioHandlerExtension
{
    public static void SafeDispose(this SingleScenarioHandler? handler) => handler?.Dispose();
}
