/*
 * Runs GameModeHelper with hand-made scenarios and checks which acts start, when a scenario ends
 * and whose handlers a later scenario removes. The nested Actor plays the timer acts: the
 * constructor subscribes it to the static OnNewScenario, it notes the index of each act that is
 * its own, and the test reports that act done through Finish. Story builds cutscenes of timer
 * acts, and Free builds free scenarios tied to one character.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;
using Zennora.Tests;

namespace Zennora.Game.Tests.Flow.GameModes;

public sealed class ScenarioRunnerTests : EngineTest
{
    private readonly GameModeHelper _runner = new();
    private readonly Actor _timers = new(ScenarioActor.timer);

    public ScenarioRunnerTests() => GameModeHelper.OnNewScenario += _timers.OnNewScenario;

    [Fact]
    public void ActsStartInGroupsAndAGroupWaitsForTheOneBeforeIt()
    {
        // Each flag is an act's waitForPrevious, and a true opens a new group: acts 0 and 1, then
        // 2 and 3, then 4 alone.
        var scenario = Story([false, false, true, false, true]);
        var ended = 0;
        scenario.OnScenarioDone += () => ended++;

        _runner.StartScenarios([scenario]);
        Assert.Equal([0, 1], _timers.Started);

        _timers.Finish(1);
        // Act 0 is still running, so the second group stays held although act 1 is done.
        Assert.Equal([0, 1], _timers.Started);
        _timers.Finish(0);
        Assert.Equal([0, 1, 2, 3], _timers.Started);

        _timers.Finish(2);
        _timers.Finish(3);
        _timers.Finish(4);
        Assert.Equal(1, ended);
        // The ended scenario drops its handlers, even the one this test added.
        Assert.Equal(0, scenario.OnNextAct.Count + scenario.OnActDone.Count + scenario.OnScenarioDone.Count);
        Assert.All(scenario.acts, act => Assert.Equal(ScenarioActState.done, act.state));
    }

    [Fact]
    public void AHandlerThatReportsAtOnceRunsTheWholeScenarioFromInsideItsCalls()
    {
        // Each report now arrives while the runner is still inside the call that started the act,
        // so the starts nest; the end must still be raised once.
        _timers.AtOnce = true;
        var scenario = Story([true, true, true]);
        var ended = 0;
        scenario.OnScenarioDone += () => ended++;

        _runner.StartScenarios([scenario]);

        Assert.Equal([0, 1, 2], _timers.Started);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ActsThatNobodyPlaysAreSkippedAndAnEmptyScenarioEndsAtOnce()
    {
        var scenario = Story([false, true, true]);
        // No handler here takes this actor, so act 1 must not block: act 2 starts as soon as act 0
        // is done.
        scenario.acts[1] = new ScenarioAct(ScenarioActor.hoOpen, null) { waitForPrevious = true };
        var empty = new Scenario { gameMode = GameMode.cutscene };
        var ended = new List<Scenario>();
        scenario.OnScenarioDone += () => ended.Add(scenario);
        empty.OnScenarioDone += () => ended.Add(empty);

        _runner.StartScenarios([scenario]);
        _timers.Finish(0);
        Assert.Equal([0, 2], _timers.Started);
        _timers.Finish(2);
        _runner.StartScenarios([empty]);

        Assert.Equal([scenario, empty], ended);
    }

    [Fact]
    public void AStoryScenarioSilencesEverythingButAFreeOneOnlyWhatItsCharactersDid()
    {
        var oliver = Free(CharacterId.Oliver);
        var kate = Free(CharacterId.Kate);
        _runner.StartScenarios([oliver]);
        _runner.StartScenarios([kate]);
        Assert.Equal(GameMode.free, GameModeHelper.GameMode);

        // Oliver's second scenario strips the handlers from his first one, while Kate's keeps its
        // single handler until the cutscene below clears both.
        var oliverAgain = Free(CharacterId.Oliver);
        _runner.StartScenarios([oliverAgain]);
        Assert.Equal(0, oliver.OnActDone.Count);
        Assert.Equal(1, kate.OnActDone.Count);

        _runner.StartScenarios([Story([false])]);
        Assert.Equal(0, kate.OnActDone.Count + oliverAgain.OnActDone.Count);
        Assert.Equal(GameMode.cutscene, GameModeHelper.GameMode);
    }

    [Fact]
    public void AFreeScenarioWithoutCharactersIsRefused()
    {
        var heard = new List<Scenario>();
        GameModeHelper.OnNewScenario += heard.Add;

        // A timer act without a package names no character, which free mode needs; the runner logs
        // an error and announces nothing.
        _runner.StartScenarios([new Scenario([new ScenarioAct(ScenarioActor.timer, null)]) { gameMode = GameMode.free }]);

        ExpectError("[GameModeHelper][HandleNewCutscene] Not found characters in free scenario!");
        Assert.Empty(heard);
    }

    [Fact]
    public void OnlyTheFirstOfTheScenariosHandedOverIsStarted()
    {
        var (first, second) = (Story([false]), Story([false]));

        _runner.StartScenarios([first, second]);

        Assert.Same(first, _timers.GetScenario());
        Assert.Equal(ScenarioActState.toDo, second.acts[0].state);
    }

    private static Scenario Story(bool[] waits) =>
        new([.. waits.Select(wait => new ScenarioAct(ScenarioActor.timer, new TimerActPackage()) { waitForPrevious = wait })])
        {
            gameMode = GameMode.cutscene,
        };

    private static Scenario Free(CharacterId character) =>
        new([new ScenarioAct(ScenarioActor.tooltip, new TooltipDataPackage("Hi", TooltipItemType.text, character))])
        {
            gameMode = GameMode.free,
        };

    private sealed class Actor(ScenarioActor actor) : SingleScenarioHandler(actor)
    {
        public List<int> Started { get; } = [];

        public bool AtOnce { get; set; }

        public override void OnNextAct(int actIndex)
        {
            if (!ActIsMine(actIndex))
                return;

            // Noted before the report, because ReportDone can start the next act within this call;
            // the other way round, three acts would be listed as 2, 1, 0.
            Started.Add(actIndex);
            if (AtOnce)
                ReportDone(actIndex);
        }

        public void Finish(int actIndex) => ReportDone(actIndex);
    }
}
