using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The story's camera acts drive the camera, and the player's hand does nothing.</summary>
public sealed class LockedCameraBehavior : ICameraBehavior
{
    private CameraFollow? _cameraFollow;

    public void InitializeBehavior(Scenario scenario, ICameraControl? cameraControl, CameraFollow? cameraFollow)
    {
        _cameraFollow = cameraFollow;
        _cameraFollow?.OnNewScenario(scenario);
    }

    public void FrameUpdate() => _cameraFollow?.FrameUpdate();
}
