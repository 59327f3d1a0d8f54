/*
 * Checks two parts of the hidden-object scenes: the story acts that make up an opening, and the
 * panel shown at an entrance. The acts are only created and inspected, not played. The panel is
 * stepped through time on a bare stage, since it appears only after a delay.
 */
using System.Numerics;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Building.HiddenObjects;
using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class HiddenObjectTests : GameTest
{
    [Fact]
    public void AnOpeningIsMadeOfActsThatEachWaitForTheOneBefore()
    {
        var acts = new IHOOpeningActCreator[]
        {
            new HOOpeningCameraAct(new Vector3(5, 2, -10)), new HOOpeningDataAct(4, 2),
            new HOOpeningUIAct(UIDataPackage.UIActType.hideAll), new HOOpeningWindowAct(),
        }.Select(creator => creator.CreateAct()).ToList();

        // The acts keep the order of their creators, which matters because each waits for the one
        // before.
        Assert.Equal([ScenarioActor.camera, ScenarioActor.hoOpen, ScenarioActor.UI, ScenarioActor.window], acts.Select(act => act.actor));
        Assert.All(acts, act => Assert.True(act.waitForPrevious && act.waitForCompletion));
        var camera = (CameraDataPackage)acts[0].actData!;
        // The camera's target drops Z and lies 0.3 above the given point: (5, 2, -10) becomes (5,
        // 2.3).
        Assert.Equal((CameraActType.moveToPosition, 2f, new Vector2(5, 2.3f), 1), (camera.cameraActType, camera.duration, camera.position, camera.roomId));
        var data = (HODataPackage)acts[1].actData!;
        Assert.Equal((4, 2, HOActType.open), (data.roomId, data.sceneId, data.hoActType));
        Assert.Equal(WindowType.TaskManager, ((WindowDataPackage)acts[3].actData!).windowType);
    }

    [Fact]
    public void APanelHiddenBeforeItsDelayStaysHidden()
    {
        var root = Stage.Add(new Node("Root"));
        var panel = new HOOpenPanel(root);
        var entrance = new Node("Entrance", root) { Position = new Vector2(3, 1) };
        Step();

        panel.ShowPanel(entrance);
        StepSeconds(1);
        panel.HidePanel();
        // Four seconds after `ShowPanel`, longer than the 3.2 that suffice below, so a pending
        // show would have come by now.
        StepSeconds(3);
        Assert.False(panel.Node.Active);

        panel.ShowPanel(entrance);
        StepSeconds(3.2f);
        Assert.True(panel.Node.Active);
        // The panel stands 1.8 above the entrance: 1 + 1.8 = 2.8.
        Assert.Equal(new Vector2(3, 2.8f), panel.Node.Position);
        panel.SetTutorialActive(false);
        Assert.False(panel.Node.Find("Tutorial")!.Active);
    }
}
