/*
 * Drives BuildingWallsManager with one-act scenarios and watches wall colours and the done event.
 * SetNewScenario must come before OnNextAct is invoked, since the manager hears acts only through
 * the scenario given to it, and only if the game mode suits.
 */
using Zennora.Game.Renovation.Characters.Visibility;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Characters;

public sealed class BuildingWallsTests : GameTest
{
    /// <summary>
    /// The only group has id 4, so wall 4 fades (1) while wall 9 finds no group and leaves the
    /// sprites opaque (0).
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(9, 0)]
    public void AWallsActFadesItsGroupAndIsDoneOnce(int wallId, int faded)
    {
        var walls = new Node("Walls").Add(new BuildingWallsManager { colorTweenTime = 0.5f });
        var sprites = Enumerable.Range(0, 3).Select(i => new Node($"Wall{i}", walls.Node).Add<SpriteRenderer>()).ToArray();
        walls.wallGroup.Add(new BuildingWallsGroup { id = 4, sprites = sprites });
        Stage.Add(walls.Node);
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.buildingWalls, new BuildingWallsDataPackage { wallId = wallId, needEnable = false })])
        {
            gameMode = GameMode.cutscene,
        };
        var done = 0;
        scenario.OnActDone += _ => done++;
        walls.SetNewScenario(scenario);

        scenario.OnNextAct.Invoke(0);
        StepSeconds(0.25f);
        // Halfway through the 0.5 second fade the act is still open, so done is 1 - 1 = 0; without
        // a group it was done at once, 1 - 0 = 1.
        Assert.Equal(1 - faded, done);
        StepSeconds(0.5f);

        Assert.Equal(1, done);
        Assert.All(sprites, sprite => Assert.Equal(faded == 1 ? 0 : 1, sprite.Color.A, 3));
        if (faded == 0)
            ExpectError("No walls in group 9");
    }

    [Fact]
    public void AFreeScenarioNeverReachesTheWalls()
    {
        var walls = new Node("Walls").Add<BuildingWallsManager>();
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.buildingWalls, new BuildingWallsDataPackage())]) { gameMode = GameMode.free };

        walls.SetNewScenario(scenario);

        // No subscriber means that the manager did not attach itself, so no act of this scenario
        // can reach it.
        Assert.Equal(0, scenario.OnNextAct.Count);
    }
}
