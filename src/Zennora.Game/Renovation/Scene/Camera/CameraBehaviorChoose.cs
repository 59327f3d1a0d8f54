using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Makes the behaviour that suits a scenario: the player's hand in free play, the story's acts in its scenes.</summary>
public sealed class CameraBehaviorChoose(Platform.Drawing.Camera camera)
{
    private ICameraControl? _cameraControl;
    private CameraFollow? _cameraFollow;

    public ICameraBehavior? cameraBehavior { get; private set; }

    /// <summary>For the house, a fresh control and follow, which start from where the camera is.</summary>
    public ICameraBehavior GetBaseBehavior(CameraType cameraType)
    {
        ICameraBehavior behavior;
        if (cameraType == CameraType.renovation)
        {
            behavior = new FreeCameraBehaviour();
            _cameraControl = new RenovationCameraControl(camera);
            _cameraFollow = new CameraFollow(camera);
        }
        else
        {
            behavior = new LockedCameraBehavior();
        }

        behavior.InitializeBehavior(new Scenario(), _cameraControl, _cameraFollow);
        return behavior;
    }

    public ICameraBehavior GetBehavior(Scenario scenario)
    {
        ICameraBehavior behavior = scenario.gameMode is GameMode.cutscene or GameMode.tutorial
            ? new LockedCameraBehavior()
            : new FreeCameraBehaviour();
        cameraBehavior = behavior;
        behavior.InitializeBehavior(scenario, _cameraControl, _cameraFollow);
        return behavior;
    }
}
