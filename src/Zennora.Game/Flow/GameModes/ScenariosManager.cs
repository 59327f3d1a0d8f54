using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>
/// Holds saving off while a cutscene or tutorial plays, so that a quest is saved whole or not at all. Requests meanwhile are
/// dropped; the records stay dirty, and one save follows the scenario's end.
/// </summary>
public sealed class ScenariosManager : BaseManager
{
    private Scenario? _storyScenario;

    /// <summary>
    /// A story scenario can also be silenced, by a scenario that takes over its characters or by the scene's unloading, and then
    /// it never ends. Saving comes back on as soon as no story scenario is left running.
    /// </summary>
    public void CheckSaving()
    {
        if (_storyScenario is { } scenario && scenario.OnActDone.Count == 0)
            OnScenarioDone();
    }

    public override void Dispose() => GameModeHelper.OnNewScenario -= OnNewScenario;

    protected override void Initialize()
    {
        base.Initialize();
        GameModeHelper.OnNewScenario += OnNewScenario;
    }

    private void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode is not (GameMode.cutscene or GameMode.tutorial))
        {
            CheckSaving();
            return;
        }

        _storyScenario = scenario;
        DataHandler.saveToFile = false;
        scenario.OnScenarioDone += OnScenarioDone;
        scenario.OnScenarioStopped += OnScenarioDone;
    }

    private void OnScenarioDone()
    {
        _storyScenario = null;
        DataHandler.saveToFile = true;
        DataHandler.InvokeSaveData();
    }
}
