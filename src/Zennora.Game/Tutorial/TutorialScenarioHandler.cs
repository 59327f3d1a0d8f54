using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Tutorial;

/// <summary>
/// Runs the renovation lesson that a story act names, and ends the act with the lesson. It tells the tutorial manager
/// when a scenario ends, and the end of scenario 0 leads straight into the current level.
/// </summary>
public sealed class TutorialScenarioHandler(ManagersContexts managersContexts) : SingleScenarioHandler(ScenarioActor.tutorial)
{
    public const int FirstScenarioId = 0;

    private readonly ManagersContexts _managersContexts = managersContexts;

    // The last tutorial act taken on; it carries over from one scenario to the next.
    private int _actIndex;

    private TutorialManager Manager => _managersContexts.TutorialManager;

    public override void OnNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free)
            return;

        base.OnNewScenario(scenario);
        scenario.OnScenarioDone += OnScenarioDone;
    }

    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        _actIndex = actIndex;

        // The act waits for its lesson, with saving off: one that cannot run must not hold the story up.
        if (act.actData is not TutorialScenarioPackage package)
        {
            Log.Error(Channel.Tutorial, $"Tutorial act {actIndex} of scenario {_currentScenario!.scenarioId} names no lesson.");
            ReportDone(actIndex);
            return;
        }

        if (!Manager.HasRenovationStep(package.tutorialStepIndex))
        {
            Log.Error(Channel.Tutorial,
                $"Tutorial act {actIndex} of scenario {_currentScenario!.scenarioId} names lesson {package.tutorialStepIndex}, which does not exist.");
            ReportDone(actIndex);
            return;
        }

        // Listening first: a lesson that has nothing to wait for ends inside RunTutorialStep.
        Manager.ON_RENOVATION_TUTORIAL += SendActDone;
        Manager.RunTutorialStep(package.tutorialStepIndex);
    }

    public override void Dispose()
    {
        base.Dispose();
        Manager.ON_RENOVATION_TUTORIAL -= SendActDone;
        _currentScenario?.OnScenarioDone.Remove(OnScenarioDone);
    }

    private void SendActDone(bool active)
    {
        if (active || _currentScenario == null)
            return;

        Manager.ON_RENOVATION_TUTORIAL -= SendActDone;
        ReportDone(_actIndex);
    }

    private void OnScenarioDone()
    {
        if (_currentScenario is not { } scenario)
            return;

        if (_actIndex == 0 && scenario.scenarioId == FirstScenarioId)
            StartCurrentLevel();

        scenario.OnScenarioDone -= OnScenarioDone;
        Manager.ScenarioDone(_actIndex, scenario.scenarioId);
        _currentScenario = null;
    }

    private void StartCurrentLevel()
    {
        if (!_managersContexts.Match2BridgeManager.LoadCurrentLevel())
        {
            Log.Error(Channel.Tutorial, "The first scenario has ended, but the current level cannot be loaded.");
            return;
        }

        _managersContexts.GameStateManager.Current = GameState.Match2;
    }
}
