/*
 * Checks how the handler follows a scenario and reports its end to the tutorial manager.
 * OnNewScenario attaches it to a scenario, after which the tests play the story's part by invoking
 * OnNextAct and OnScenarioDone by hand. Finished scenarios arrive in _done through
 * ON_SCENARIO_DONE, and finished acts in _reported through the OnActDone hook that Story adds.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.Tutorial;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class TutorialScenarioHandlerTests : GameTest
{
    private readonly List<(int Act, int Scenario)> _done = [];
    private readonly List<int> _reported = [];

    public TutorialScenarioHandlerTests() : base(boot: false)
    {
        // No renovation step starts by itself at level 3, so a lesson could come only from the
        // handler.
        Harness.StartAs(new SavedPlayer(Level: 3));
        Managers.TutorialManager.ON_SCENARIO_DONE += (act, scenario) => _done.Add((act, scenario));
    }

    [Fact]
    public void AFreeScenarioIsNotReportedAndOthersAreReportedWithTheLastTutorialActSeen()
    {
        var handler = new TutorialScenarioHandler(Managers);
        var free = new Scenario([]) { gameMode = GameMode.free, scenarioId = 5 };
        handler.OnNewScenario(free);
        free.OnScenarioDone.Invoke();
        Assert.Empty(_done);

        var story = Story(7, new ScenarioAct(ScenarioActor.camera, null), new ScenarioAct(ScenarioActor.tutorial, null));
        handler.OnNewScenario(story);
        story.OnNextAct.Invoke(0);
        story.OnNextAct.Invoke(1);
        story.OnScenarioDone.Invoke();

        // This story has no tutorial act, yet it is reported with act 1: the handler carries the
        // last tutorial act over from story 7.
        var next = Story(8, new ScenarioAct(ScenarioActor.camera, null));
        handler.OnNewScenario(next);
        next.OnScenarioDone.Invoke();

        Assert.Equal([(1, 7), (1, 8)], _done);
        ExpectError("names no lesson");
    }

    /// <summary>
    /// The first row gives the act no package at all, the second a package whose step 99 does not
    /// exist; the step is unused in the first.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 99)]
    public void ATutorialActThatCannotRunIsLoggedAndReportedDone(bool withPackage, int step)
    {
        var handler = new TutorialScenarioHandler(Managers);
        IActData? data = withPackage ? new TutorialScenarioPackage { tutorialStepIndex = step } : null;
        var story = Story(7, new ScenarioAct(ScenarioActor.camera, null), new ScenarioAct(ScenarioActor.tutorial, data));
        handler.OnNewScenario(story);

        story.OnNextAct.Invoke(1);

        // The act is reported done although no lesson ran, so a story waiting for it is not held
        // up.
        Assert.Equal([1], _reported);
        Assert.False(Managers.TutorialManager.TutorialActive);
        ExpectError(withPackage ? "does not exist" : "names no lesson");
    }

    [Fact]
    public void TheEndOfScenarioZeroAfterATutorialActElsewhereDoesNotStartALevel()
    {
        var handler = new TutorialScenarioHandler(Managers);
        // The tutorial act stands at index 2, which is the act reported for scenario 0.
        var story = Story(0, new ScenarioAct(), new ScenarioAct(), new ScenarioAct(ScenarioActor.tutorial, null));
        handler.OnNewScenario(story);
        story.OnNextAct.Invoke(2);
        story.OnScenarioDone.Invoke();
        // Leaves time for a change of state to show before the state is checked.
        Step(10);

        Assert.Equal(GameState.Renovation, Managers.GameStateManager.Current);
        Assert.Equal([(2, 0)], _done);
        ExpectError("names no lesson");
    }

    [Fact]
    public void APackageClonesItsStep()
    {
        var copy = (TutorialScenarioPackage)new TutorialScenarioPackage { tutorialStepIndex = 5 }.Clone();
        Assert.Equal((5, ScenarioActor.tutorial), (copy.tutorialStepIndex, copy.actor));
    }

    /// <summary>
    /// Uses a mode other than free, since the end of a free scenario is not reported.
    /// </summary>
    private Scenario Story(int id, params ScenarioAct[] acts)
    {
        var scenario = new Scenario([.. acts]) { gameMode = GameMode.cutscene, scenarioId = id };
        scenario.OnActDone += _reported.Add;
        return scenario;
    }
}
