using Zennora.Game.Renovation.Scene.Camera;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.StoryActs;

namespace Zennora.Game.Renovation.Scene.Building.HiddenObjects;

/// <summary>Glides the camera in 2 s to a point a little above the entrance. Every act of an opening waits for the one before.</summary>
public sealed class HOOpeningCameraAct(Vector3 hoEnterPosition) : IHOOpeningActCreator
{
    public static readonly Vector3 PositionOffset = new(0, 0.3f, 0);

    public ScenarioAct CreateAct()
    {
        var target = hoEnterPosition + PositionOffset;
        var data = new CameraDataPackage { cameraActType = CameraActType.moveToPosition, duration = 2, position = new Vector2(target.X, target.Y) };
        return new ScenarioAct(ScenarioActor.camera, data) { waitForPrevious = true, waitForCompletion = true };
    }
}

/// <summary>Asks for the hidden-object scene of a room to be opened.</summary>
public sealed class HOOpeningDataAct(int roomID, int sceneID) : IHOOpeningActCreator
{
    public ScenarioAct CreateAct() => new(ScenarioActor.hoOpen, new HODataPackage { roomId = roomID, sceneId = sceneID, hoActType = HOActType.open })
    {
        waitForPrevious = true,
        waitForCompletion = true,
    };
}

/// <summary>Hides or shows parts of the screen's UI.</summary>
public sealed class HOOpeningUIAct(UIDataPackage.UIActType actType) : IHOOpeningActCreator
{
    public ScenarioAct CreateAct() => new(ScenarioActor.UI, new UIDataPackage { actType = actType }) { waitForPrevious = true, waitForCompletion = true };
}

/// <summary>Opens the tasks window.</summary>
public sealed class HOOpeningWindowAct : IHOOpeningActCreator
{
    public ScenarioAct CreateAct() =>
        new(ScenarioActor.window, new WindowDataPackage { actType = WindowActType.open, windowType = WindowType.TaskManager })
        {
            waitForPrevious = true,
            waitForCompletion = true,
        };
}
