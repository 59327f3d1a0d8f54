using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>What drives the camera each frame: the player's hand, or the story's acts.</summary>
public interface ICameraBehavior
{
    void InitializeBehavior(Scenario scenario, ICameraControl? cameraControl, CameraFollow? cameraFollow);

    void FrameUpdate();
}
