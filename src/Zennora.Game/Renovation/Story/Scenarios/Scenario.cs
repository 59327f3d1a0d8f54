namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>A piece of the story: acts that the runner starts and that their actors' handlers report done.</summary>
public sealed class Scenario(List<ScenarioAct> acts)
{
    [NonSerialized] public OneListener<int> OnNextAct = new(), OnActDone = new();
    [NonSerialized] public OneListener OnScenarioDone = new(), OnScenarioStopped = new();

    public List<ScenarioAct> acts = acts;
    public GameMode gameMode;

    /// <summary>0 is the game's first scenario, 1111 the intro.</summary>
    public int scenarioId;

    /// <summary>The story day, or 0.</summary>
    public int dayId;

    public Scenario() : this([]) { }

    public Scenario(int scenarioId, int dayId) : this() => (this.scenarioId, this.dayId) = (scenarioId, dayId);

    public string FileName => $"Scenario_{scenarioId:0000}";

    /// <summary>
    /// Ends every act. A runner answers by ending the scenario and clearing its lists, so "stopped" is heard only without one.
    /// </summary>
    public void StopScenario()
    {
        acts?.ForEach(static act =>
        {
            if (act != null)
                act.state = ScenarioActState.done;
        });

        OnActDone.Invoke((acts?.Count ?? 0) - 1);
        OnScenarioStopped.Invoke();
        ClearActions();
    }

    /// <summary>Abandons the scenario: no further act starts, and reports go nowhere.</summary>
    public void ClearActions()
    {
        OnNextAct.RemoveAll();
        OnActDone.RemoveAll();
        OnScenarioDone.RemoveAll();
        OnScenarioStopped.RemoveAll();
    }
}
