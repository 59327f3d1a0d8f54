/*
 * Passes the camera's size through the shared clamp with the configured bounds and sets the result
 * at once, without easing.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

public sealed class CameraScaleRestriction(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
{
    public void CalculateRestriction() =>
        camera.Size = CameraMoveRestriction.Clamp(camera.Size, cameraConfig.minScale, cameraConfig.maxScale);
}
