/*
 * Checks the scenario model in memory: its file name, stopping, completion, and how handlers
 * choose the scenarios they follow. `Recorder` is a minimal single handler that notes the acts it
 * accepts, and `PerCharacter` keeps one `Recorder` for each character. Scenarios reach a handler
 * through `OnNewScenario`; a handler that accepts one listens to its `OnNextAct`, so listener
 * counts show who is attached.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;
using Zennora.Tests;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class ScenarioModelTests : EngineTest
{
    /// <summary>
    /// Four digits are a minimum width: 5 is padded to 0005, while 12345 keeps all five digits.
    /// </summary>
    [Theory]
    [InlineData(5, "Scenario_0005")]
    [InlineData(12, "Scenario_0012")]
    [InlineData(1111, "Scenario_1111")]
    [InlineData(12345, "Scenario_12345")]
    public void AScenarioIsFiledUnderItsNumber(int id, string name) => Assert.Equal(name, new Scenario(id, 1).FileName);

    [Fact]
    public void StoppingAScenarioThatNobodyRunsTellsItsListenersAndForgetsThem()
    {
        var scenario = new Scenario([Act(ScenarioActor.timer), Act(ScenarioActor.timer)]);
        var heard = new List<string>();
        scenario.OnActDone += index => heard.Add($"done {index}");
        scenario.OnScenarioStopped += () => heard.Add("stopped");

        scenario.StopScenario();

        // Although both acts end up done, just the last index, 1, is reported, and it comes before
        // the stop itself.
        Assert.Equal(["done 1", "stopped"], heard);
        Assert.All(scenario.acts, act => Assert.Equal(ScenarioActState.done, act.state));
        Assert.Equal(0, scenario.OnActDone.Count + scenario.OnScenarioStopped.Count);
    }

    /// <summary>
    /// The act at the finishing index counts as done whatever its state. In the first row act 2 is
    /// in progress but finishing, so the scenario is complete; in the second act 1 is still
    /// running, and in the fourth act 2 has not begun.
    /// </summary>
    [Theory]
    [InlineData("done done inProgress", 2, true)]
    [InlineData("done inProgress inProgress", 2, false)]
    [InlineData("done done done", 0, true)]
    [InlineData("done done toDo", 1, false)]
    public void AScenarioIsCompleteWhenOnlyTheActNowFinishingWasLeft(string states, int finishing, bool complete)
    {
        var acts = states.Split(' ').Select(state => new ScenarioAct { state = Enum.Parse<ScenarioActState>(state) });
        var scenario = new Scenario([.. acts]);

        Assert.Equal(complete, scenario.IsComplete(finishing, debug: true));
        if (!complete)
            ExpectError("not done! Status: ");
    }

    [Fact]
    public void AFreeScenarioReachesOnlyTheHandlersOfCharactersAndBubbles()
    {
        var story = new Scenario([Act(ScenarioActor.timer)]) { gameMode = GameMode.cutscene };
        var free = new Scenario([Act(ScenarioActor.timer)]) { gameMode = GameMode.free };
        var timer = new Recorder(ScenarioActor.timer, freeMode: false);
        var bubbles = new Recorder(ScenarioActor.timer, freeMode: true);

        foreach (var scenario in new[] { story, free })
        {
            timer.OnNewScenario(scenario);
            bubbles.OnNewScenario(scenario);
        }

        // Each handler is offered both scenarios and keeps the one that fits its `freeMode` flag.
        // The timer handler still holds the story although the free scenario came later.
        Assert.Same(story, timer.GetScenario());
        Assert.Same(free, bubbles.GetScenario());
        Assert.Equal(1, free.OnNextAct.Count);
        free.OnNextAct.Invoke(0);
        // Index 5 lies past the single act; it must be turned down without an exception.
        free.OnNextAct.Invoke(5);
        Assert.Equal([0], bubbles.Acts);
    }

    [Fact]
    public void ANewScenarioOfACharacterStopsWhatThatCharacterWasDoing()
    {
        var handlers = new PerCharacter();
        var first = Scenario(CharacterId.Oliver);
        var stopped = 0;
        first.OnScenarioStopped += () => stopped++;
        handlers.OnNewScenario(first);

        handlers.OnNewScenario(Scenario(CharacterId.Kate));
        // Kate's scenario leaves Oliver's running, because the two have separate handlers.
        Assert.Equal(0, stopped);

        // Oliver is the second character named here, so stopping his earlier scenario requires
        // looking at all the characters and not just the first.
        var second = new Scenario([Bubble(CharacterId.Emily), Bubble(CharacterId.Oliver)]) { gameMode = GameMode.free };
        handlers.OnNewScenario(second);

        Assert.Equal(1, stopped);
        Assert.Equal(ScenarioActState.done, first.acts[0].state);
        Assert.Same(second, handlers.GetHandler(CharacterId.Emily).GetScenario());
        // The keys show the order in which handlers were created; Oliver's was reused, so he is
        // not listed again.
        Assert.Equal([CharacterId.Oliver, CharacterId.Kate, CharacterId.Emily], handlers.Characters);

        handlers.StopAllScenarios();
        Assert.Equal(0, second.OnNextAct.Count);
    }

    [Fact]
    public void AScenarioOfTheActorWithoutCharactersIsLeftToOthers()
    {
        var handlers = new PerCharacter();

        // The actor fits, but without a package there is no character to assign the scenario to.
        handlers.OnNewScenario(new Scenario([new ScenarioAct(ScenarioActor.tooltip, null)]));
        handlers.OnNewScenario(new Scenario([Act(ScenarioActor.timer)]));

        ExpectError("Characters not found in scenario!");
        Assert.Empty(handlers.Characters);
    }

    [Fact]
    public void CharactersAreNamedByTheirActsOnceInOrder()
    {
        var walk = new ScenarioAct(ScenarioActor.character, new CharacterActionsPackage(CharacterId.Kate, ResetType.Reset));
        var scenario = new Scenario([Bubble(CharacterId.Oliver), walk, Bubble(CharacterId.Kate), Act(ScenarioActor.timer)]);

        // Kate has both a walk and a bubble but is named once, at her first act, and the timer act
        // adds nobody.
        var both = scenario.CharactersInScenario([ScenarioActor.character, ScenarioActor.tooltip]);
        Assert.Equal([CharacterId.Oliver, CharacterId.Kate], both);
        Assert.Equal([CharacterId.Kate], scenario.CharactersInScenario([ScenarioActor.character]));
        // A null scenario yields an empty result, so callers need no check of their own.
        Assert.Empty(((Scenario?)null).CharactersInScenario([ScenarioActor.character]));
    }

    private static ScenarioAct Act(ScenarioActor actor) => new(actor, new TimerActPackage());

    private static ScenarioAct Bubble(CharacterId character) =>
        new(ScenarioActor.tooltip, new TooltipDataPackage("Hi", TooltipItemType.text, character));

    private static Scenario Scenario(CharacterId character) => new([Bubble(character)]) { gameMode = GameMode.free };

    private sealed class Recorder(ScenarioActor actor, bool freeMode) : SingleScenarioHandler(actor, freeMode)
    {
        public List<int> Acts { get; } = [];

        public override void OnNextAct(int actIndex)
        {
            // `ActIsMine` has to come first, as the event is raised for indices that belong to
            // other actors or to no act.
            if (ActIsMine(actIndex))
                Acts.Add(actIndex);
        }
    }

    private sealed class PerCharacter() : MultipleScenariosHandler<Recorder>(ScenarioActor.tooltip, ScenarioActor.tooltip)
    {
        public List<CharacterId> Characters => [.. _scenarioHandlers.Keys];

        public override Recorder GetHandler(CharacterId characterId)
        {
            // Creates the handler on first request and stores it, so a later scenario of the same
            // character meets the handler that still holds the earlier one. The handlers run in
            // free mode and so take free scenarios.
            if (!_scenarioHandlers.TryGetValue(characterId, out var handler))
                _scenarioHandlers[characterId] = handler = new Recorder(ScenarioActor.tooltip, freeMode: true);
            return handler;
        }
    }
}
