using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>
/// Runs one scenario, a group of acts at a time. A group is an act and those after it up to the next that waits for the ones
/// before it. Handlers may report an act done while it is being started; the next group then starts from inside that call.
/// </summary>
public sealed class GameScenarioHandler
{
    // Nothing carries out the acts of these actors, so they would hold their scenario up for ever.
    private static readonly ScenarioActor[] Unplayed =
        [ScenarioActor.hoOpen, ScenarioActor.dossier, ScenarioActor.eventValues, ScenarioActor.eventProgress];

    private Scenario? _currentScenario;
    private int[] _currentActsGroup = [];

    public Scenario? CurrentScenario => _currentScenario;

    /// <summary>Announces the scenario to every act handler, then starts its first group.</summary>
    public void OnNewScenario(Scenario scenario)
    {
        _currentScenario = scenario;
        _currentActsGroup = [];
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnActDone += OnActDone;
        StartNextGroup(scenario);
        CheckProgress(scenario);
    }

    public void StopCurrentScenario() => _currentScenario?.ClearActions();

    private bool IsRunning(Scenario scenario) => _currentScenario == scenario && scenario.OnActDone.Contains(OnActDone);

    private void StartNextGroup(Scenario scenario)
    {
        var acts = scenario.acts;
        var last = _currentActsGroup.Length == 0 ? -1 : _currentActsGroup[^1];
        if (last >= acts.Count - 1)
            return;

        var end = last + 2;
        while (end < acts.Count && !acts[end].waitForPrevious)
            end++;

        var group = Enumerable.Range(last + 1, end - last - 1).ToArray();
        _currentActsGroup = group;
        foreach (var index in group)
        {
            // A report from inside the loop may have ended the scenario or moved on to the next group.
            if (!IsRunning(scenario) || _currentActsGroup != group)
                return;

            var act = acts[index];
            if (Unplayed.Contains(act.actor))
                act.state = ScenarioActState.done;
            else if (scenario.OnNextAct.Count > 0)
                Start(scenario, act, index);
        }

        // Skipped acts report nothing, so the group may be complete without a report.
        if (IsRunning(scenario) && _currentActsGroup == group)
            CheckProgress(scenario);
    }

    private static void Start(Scenario scenario, ScenarioAct act, int index)
    {
        act.state = ScenarioActState.inProgress;
        scenario.OnNextAct.Invoke(index);
    }

    private void OnActDone(int index)
    {
        if (_currentScenario is not { } scenario)
            return;

        if (index >= 0 && index < scenario.acts.Count)
            scenario.acts[index].state = ScenarioActState.done;
        CheckProgress(scenario);
    }

    private void CheckProgress(Scenario scenario)
    {
        if (!IsRunning(scenario))
            return;

        if (scenario.acts.TrueForAll(static act => act.state == ScenarioActState.done))
        {
            // An empty scenario ends here at once. One who hears the end may start its character's next scenario, which
            // silences this one and empties its lists: those later in the list must hear the end all the same.
            var done = scenario.OnScenarioDone;
            scenario.OnScenarioDone = new OneListener();
            done.Invoke();
            scenario.ClearActions();
        }
        else if (Array.TrueForAll(_currentActsGroup, index => scenario.acts[index].state == ScenarioActState.done))
        {
            StartNextGroup(scenario);
        }
    }
}
