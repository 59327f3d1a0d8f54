/*
 * Passes each frame on to the control given to InitializeBehavior, whose scenario and follower it
 * ignores; with no control, FrameUpdate does nothing.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The player pans and zooms.</summary>
public sealed class FreeCameraBehaviour : ICameraBehavior
{
    private ICameraControl? _cameraControl;

    public void InitializeBehavior(Scenario scenario, ICameraControl? cameraControl, CameraFollow? cameraFollow) =>
        _cameraControl = cameraControl;

    public void FrameUpdate() => _cameraControl?.FrameUpdate();
}
