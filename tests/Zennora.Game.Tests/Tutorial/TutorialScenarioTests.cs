/*
 * Takes a new player from the first scenario through its dialogue into the first level and checks
 * that its tutorial step begins, with listeners filling first and done while the harness drives
 * the game.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Levels;
using Zennora.Platform.Automation;

namespace Zennora.Game.Tests.Tutorial;

public sealed class TutorialScenarioTests() : GameTest(boot: false)
{
    private const string NextArea = "Dialogue/NextArea";

    [Fact]
    public void ANewPlayerGoesFromTheFirstScenarioStraightIntoTheFirstLevelAndItsLesson()
    {
        Scenario? first = null;
        List<(int Act, int Scenario)> done = [];
        // Hooked up through Prepare, since a scenario may be announced before StartAsNewPlayer
        // returns; ??= keeps the earliest one.
        Harness.Prepare = () => GameModeHelper.OnNewScenario += scenario => first ??= scenario;

        Harness.StartAsNewPlayer();
        Managers.TutorialManager.ON_SCENARIO_DONE += (act, scenario) => done.Add((act, scenario));
        Assert.Equal(0, first!.scenarioId);
        for (var taps = 0; Managers.GameStateManager.Current != GameState.Match2 && taps < 30; taps++)
        {
            // Waits for either outcome, as the last tap brings the level and no further dialogue
            // area; hence the second look at the state before tapping.
            Harness.StepUntil(
                () => Managers.GameStateManager.Current == GameState.Match2
                    || SceneTree.Find(NextArea) is { } area && SceneTree.IsTappable(area),
                seconds: 30);
            if (Managers.GameStateManager.Current != GameState.Match2)
                Harness.TapWhenThere(NextArea);
        }

        Harness.StepUntilIn(GameState.Match2);
        Assert.Equal([(0, 0)], done);
        Assert.Equal(0, Managers.GameValuesManager.CurrentLevel);
        Harness.StepUntil(() => Managers.ActionManager.Actions.Any(action => action is TutorialStep1));
        Assert.Equal(0, Managers.TutorialManager.StepIndex);
    }
}
