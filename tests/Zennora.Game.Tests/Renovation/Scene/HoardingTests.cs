using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters.Visibility;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Files;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene;

/// <summary>The hoarding before each closed room: it stands while the room is closed, and the story takes it down.</summary>
public sealed class HoardingTests : HouseFixture
{
    private static BuildingWallsManager Walls => Stage.Find<BuildingWallsManager>()!;

    private static float[] Alphas(int roomId) => [.. Walls.wallGroup.Single(group => group.id == roomId).sprites.Select(sprite => sprite.Color.A)];

    [Fact]
    public void TheKitchensOwnActFadesItsHoardingInASecondAndIsDoneOnce()
    {
        Start();
        Assert.Equal([(2, 4), (3, 4), (4, 8)], Walls.wallGroup.Select(group => (group.id, group.sprites.Length)));
        Assert.All(new[] { 2, 3, 4 }, id => Assert.All(Alphas(id), alpha => Assert.Equal(1, alpha)));

        // The act as the third day's first quest has it, played in the house.
        var opening = new ScenariosLoader().LoadScenario(30, ScenariosLoader.QuestFolder)!;
        var act = opening.acts.Single(act => act.actor == ScenarioActor.buildingWalls);
        Assert.Equal((2, false), (((BuildingWallsDataPackage)act.actData!).wallId, ((BuildingWallsDataPackage)act.actData!).needEnable));
        var scenario = new Scenario([act.Clone()]) { gameMode = GameMode.cutscene };
        var done = new List<int>();
        scenario.OnActDone += done.Add;
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnNextAct.Invoke(0);

        StepSeconds(0.5f);
        Assert.Empty(done);
        Assert.All(Alphas(2), alpha => Assert.InRange(alpha, 0.2f, 0.8f));
        StepSeconds(1);
        Assert.Equal([0], done);
        Assert.All(Alphas(2), alpha => Assert.Equal(0, alpha));
        Assert.All(new[] { 3, 4 }, id => Assert.All(Alphas(id), alpha => Assert.Equal(1, alpha)));
    }

    /// <summary>A replay up to a day opens the rooms without their acts of walls: the house takes them down as it loads.</summary>
    [Theory]
    [InlineData(3, new[] { 2, 3, 4 }, new int[0])]
    [InlineData(4, new[] { 3, 4 }, new[] { 2 })]
    [InlineData(6, new int[0], new[] { 2, 3, 4 })]
    public void AfterAJumpAndAReloadOnlyTheClosedRoomsStandBehindTheirHoarding(int day, int[] closed, int[] open)
    {
        Start();
        new InstructionProgressPlayerFacade().Play(day, 0);
        Harness.Restart();
        WaitForHouse();
        Harness.StepUntil(() => House.GetRoom(4) != null);

        Assert.All(open, id => Assert.True(Managers.BuildingDataManager.IsRoomOpen(id)));
        Assert.All(closed, id => Assert.All(Alphas(id), alpha => Assert.Equal(1, alpha)));
        Assert.All(open, id => Assert.All(Alphas(id), alpha => Assert.Equal(0, alpha)));
    }
}
