/*
 * Starts the whole game through the harness and checks how the story opens for a new player, a
 * returning one and one who skips the lessons. Each test calls Listen before the start, because it
 * puts the subscriptions into Harness.Prepare and the events are raised while the game comes up.
 * What was announced then gathers in _started and _idles.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Flow.GameModes;

public sealed class StoryStartTests() : GameTest(boot: false)
{
    private readonly List<Scenario> _started = [];
    /// <summary>
    /// Counts the starts of idle scenarios: 0 when a story scenario opens the game, 1 when none
    /// does.
    /// </summary>
    private int _idles;

    [Fact]
    public void AFirstStartPlaysTheDaysFirstScenarioOnceTheHouseIsOnScreenAndHoldsSavingOff()
    {
        Listen();

        Harness.StartAsNewPlayer();
        Step(2);

        var first = Assert.Single(_started);
        Assert.Equal((0, 1, GameMode.tutorial), (first.scenarioId, first.dayId, GameModeHelper.GameMode));
        Assert.Contains(first.acts, act => act.actData is RoomDataPackage { roomId: 1 });
        Assert.Contains(first.acts, act => act.actData is QuestDataPackage { actType: QuestActType.open, dayId: 1, questId: 1 });
        // The tutorial scenario holds saving off while it runs, just as a cutscene does.
        Assert.False(DataHandler.saveToFile);
        Assert.Equal(0, _idles);

        // Leaving the house silences what plays there, and the story gives saving back.
        Managers.GameStateManager.Current = GameState.Match2;
        Harness.StepUntilIn(GameState.Match2);
        Assert.True(DataHandler.saveToFile);
        Assert.Equal(0, first.OnActDone.Count);
    }

    [Fact]
    public void ANewPlayerMeetsOliverInTheOpenedLivingRoomAndTalksTheFirstScenarioThrough()
    {
        const string NextArea = "Dialogue/NextArea";
        Listen();

        Harness.StartAsNewPlayer();
        var first = Assert.Single(_started);
        bool Done() => first.acts.TrueForAll(act => act.state == ScenarioActState.done);

        // Each line waits for the player: a tap shows it whole, the next moves on.
        for (var taps = 0; !Done() && taps < 20; taps++)
        {
            // The wait ends on either condition, so Done is asked again before the tap: the last
            // tap may have finished the scenario and left no area to touch. The cap of 20 taps
            // lets a stuck dialogue reach the assertion below instead of looping on.
            Harness.StepUntil(() => Done() || SceneTree.Find(NextArea) is { } area && SceneTree.IsTappable(area), seconds: 30);
            if (!Done())
                Harness.TapWhenThere(NextArea);
        }

        Assert.True(Done(), string.Join(" / ", first.acts.Select(act => $"{act.actor} {act.state}")));
        Assert.True(Stage.Find<Building>()!.buildingLogic.GetRoom(1)!.Node.ActiveInHierarchy);
        Assert.True(Managers.CachedManager.Characters[CharacterId.Oliver].Node.ActiveInHierarchy);
        Assert.True(Managers.BuildingDataManager.IsRoomOpen(1));
    }

    [Fact]
    public void AReturningPlayersCharactersGetOnWithTheirDayAndAQuestStartsItsScenario()
    {
        Listen();

        Harness.StartAs(new SavedPlayer(Level: 12));
        Step(2);
        Assert.Empty(_started);
        Assert.Equal(1, _idles);

        // The second number of the payload, 10, is the one that comes back as the scenario's id.
        Managers.QuestManager.OnQuestPerformStart.Invoke([99, 10]);
        Assert.Equal(10, Assert.Single(_started).scenarioId);
    }

    [Fact]
    public void SkippingTheLessonsOpensTheFirstQuestAndALitLivingRoomWithoutTheFirstScenario()
    {
        Listen();
        var prepare = Harness.Prepare;
        // Wraps the hook that Listen has set, so its subscriptions are still made before the flag
        // goes up.
        Harness.Prepare = () =>
        {
            prepare?.Invoke();
            Defines.SKIP_TUTORIAL = true;
        };
        try
        {
            Harness.StartAsNewPlayer();
            Step(2);
        }
        finally
        {
            // The flag is static and would carry over into other tests, so it is lowered even when
            // the start throws.
            Defines.SKIP_TUTORIAL = false;
        }

        Assert.Empty(_started);
        Assert.Equal(1, _idles);
        Assert.True(Managers.BuildingDataManager.IsRoomOpen(1));
        Assert.Equal(1, Managers.QuestDataManager.CurrentQuestDayId);
        Assert.Equal([1], Managers.QuestDataManager.GetCurrentQuestDayIds(0));
        Assert.False(Stage.Find<Building>()!.buildingLogic.GetRoom(1)!.Room.IsDarken);
    }

    /// <summary>
    /// Assigns the hook and so replaces what it held; anything that wraps it has to come after this
    /// call.
    /// </summary>
    private void Listen() => Harness.Prepare = () =>
    {
        GameModeHelper.OnNewScenario += _started.Add;
        GameStartController.StartIdleScenarios += () => _idles++;
    };
}
