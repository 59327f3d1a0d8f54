/*
 * Answers its own acts at once, so the story does not wait on them. Outside the free mode it also
 * listens for finished acts and lets go of the scenario after the last one.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.StoryActs;

/// <summary>Passes over the story's mark that keys were spent: the counters follow the values by themselves.</summary>
public sealed class StarsLossScenarioHandler(ManagersContexts managersContexts) : SingleScenarioHandler(ScenarioActor.starsLoss)
{
    public ManagersContexts ManagersContexts => managersContexts;

    public override void OnNewScenario(Scenario scenario)
    {
        base.OnNewScenario(scenario);
        if (scenario.gameMode != GameMode.free)
            scenario.OnActDone.Add(OnActDone);
    }

    public override void OnNextAct(int actIndex)
    {
        if (ActIsMine(actIndex))
            ReportDone(actIndex);
    }

    public override void Dispose()
    {
        base.Dispose();
        _currentScenario?.OnActDone.Remove(OnActDone);
    }

    private void OnActDone(int actIndex)
    {
        // Only the last act counts: with three acts, index 2 ends the scenario and earlier ones
        // return here.
        if (_currentScenario == null || actIndex != _currentScenario.acts.Count - 1)
            return;

        // Both handlers come off before the reference is cleared, as it is needed to reach them.
        _currentScenario.OnActDone.Remove(OnActDone);
        _currentScenario.OnNextAct.Remove(OnNextAct);
        _currentScenario = null;
    }
}
