using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Files;

/// <summary>Numbers a scenario, and says when it is done.</summary>
public sealed class ScenarioContainer
{
    /// <summary>With this container's index and the act's.</summary>
    public OneListener<int, int> OnNextAct = new();

    /// <summary>With this container's index.</summary>
    public OneListener<int> OnScenarioDone = new();

    private readonly int _index;
    private readonly Scenario _scenario;

    public ScenarioContainer(int index, Scenario scenario)
    {
        (_index, _scenario) = (index, scenario);
        scenario.OnNextAct += ForwardNextAct;
        scenario.OnActDone += CheckDone;
    }

    public Scenario GetScenario() => _scenario;

    public void Dispose()
    {
        _scenario.StopScenario();
        _scenario.OnNextAct.RemoveAll();
        _scenario.OnActDone.RemoveAll();
        OnScenarioDone.RemoveAll();
    }

    private void ForwardNextAct(int actIndex) => OnNextAct.Invoke(_index, actIndex);

    // Whether or not a runner heard the report first, the act is done now.
    private void CheckDone(int actIndex)
    {
        if (actIndex >= 0 && actIndex < _scenario.acts.Count)
            _scenario.acts[actIndex].state = ScenarioActState.done;
        if (_scenario.acts.TrueForAll(static act => act.state == ScenarioActState.done))
            OnScenarioDone.Invoke(_index);
    }
}
