namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>Carries out one actor's acts in the scenario that was announced last.</summary>
/// <param name="freeModeActor">Whether it also follows free scenarios.</param>
public abstract class SingleScenarioHandler(ScenarioActor scenarioActor, bool freeModeActor = false)
{
    protected Scenario? _currentScenario;

    /// <summary>Hears every act, also those of other actors.</summary>
    public abstract void OnNextAct(int actIndex);

    public virtual void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free && !freeModeActor)
            return;

        _currentScenario = scenario;
        SubscribeOnScenario();
    }

    public virtual void Dispose() => _currentScenario?.OnNextAct.Remove(OnNextAct);

    public Scenario? GetScenario() => _currentScenario;

    public bool HasNextAct(int actIndex) => actIndex >= 0 && actIndex < _currentScenario?.acts.Count;

    public bool ActIsMine(int actIndex) => MyAct(actIndex) != null;

    protected void SubscribeOnScenario() => _currentScenario?.OnNextAct.Add(OnNextAct);

    /// <summary>Null when there is no such act, or it is another actor's.</summary>
    protected ScenarioAct? MyAct(int actIndex) =>
        HasNextAct(actIndex) && _currentScenario?.acts[actIndex] is { } act && act.actor == scenarioActor ? act : null;

    protected void ReportDone(int actIndex) => _currentScenario?.OnActDone.Invoke(actIndex);
}

public static class SingleScenarioHandlerExtension
{
    public static void SafeDispose(this SingleScenarioHandler? handler) => handler?.Dispose();
}
