/*
 * Checks the short cutscene that shows a season event's piece being renovated: where the camera
 * goes, which acts run in which order, and when the caller is told of the end. The creator builds
 * the scenario, and Start hands it to the handlers in GameModeDirector.InvokeScenarios.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class SeasonEventScenarioTests : GameTest
{
    /// <summary>
    /// Pieces 6 and 7 share a place, while 0, 10 and -1 fall back to (-14, 0).
    /// </summary>
    [Theory]
    [InlineData(6, -8.5f, -4)]
    [InlineData(7, -8.5f, -4)]
    [InlineData(1, -17, -5)]
    [InlineData(0, -14, 0)]
    [InlineData(10, -14, 0)]
    [InlineData(-1, -14, 0)]
    public void TheCameraGoesToEachPiecesOwnPlace(int furniture, float x, float y) =>
        Assert.Equal(new Vector2(x, y), SeasonEventScenarioCreator.CameraPosition(furniture));

    [Fact]
    public void TheCutsceneRenovatesThePieceInTheStyleBetweenHidingAndShowingTheScreen()
    {
        // Room 30, piece 3, look 2: the look is both shown and saved, hence 2 twice below.
        var scenario = new SeasonEventScenarioCreator(30, 3, 2).CreateScenario();

        Assert.Equal((GameMode.cutscene, -111), (scenario.gameMode, scenario.scenarioId));
        Assert.Equal(
            [ScenarioActor.UI, ScenarioActor.camera, ScenarioActor.renovation, ScenarioActor.timer, ScenarioActor.UI],
            scenario.acts.Select(act => act.actor));
        Assert.All(scenario.acts, act => Assert.True(act.waitForPrevious && act.waitForCompletion));
        var renovation = Assert.IsType<RenovationActPackage>(scenario.acts[2].actData);
        Assert.Equal((30, 3, 2, 2, RenovationDataType.indexOnly), (renovation.roomId, renovation.furnitureId, renovation.showId, renovation.saveId, renovation.dataType));
    }

    [Fact]
    public void TheCallerHearsTheEndOnlyOfAScenarioThatWasStarted()
    {
        var calls = 0;
        // No handler is registered yet, so nothing takes the scenario and the callback stays
        // silent.
        new SeasonEventScenarioCreator(30, 1, 1).Start(() => calls++);
        Assert.Equal(0, calls);

        List<Scenario> started = [];
        GameModeDirector.InvokeScenarios.Add(started.AddRange);
        new SeasonEventScenarioCreator(30, 1, 1).Start(() => calls++);
        // The handler merely collects the scenario, so the test raises its end by hand.
        Assert.Single(started).OnScenarioDone.Invoke();
        Assert.Equal(1, calls);
    }
}
