/*
 * Steps a CameraMove and a CameraScale that share one camera and one settings path, in a fixed
 * order.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Pans, then zooms, once a frame.</summary>
public sealed class RenovationCameraControl(Platform.Drawing.Camera camera) : ICameraControl
{
    private readonly CameraMove _move = new(camera, CameraConfig.Path);
    private readonly CameraScale _scale = new(camera, CameraConfig.Path);

    public void FrameUpdate()
    {
        _move.Move();
        _scale.Scale();
    }
}
