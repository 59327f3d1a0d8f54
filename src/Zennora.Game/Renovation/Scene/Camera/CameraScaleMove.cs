namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Leans the camera towards the ground under the pointer as the view grows closer.</summary>
public sealed class CameraScaleMove(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
{
    public const string LAYER_NAME = CameraMoveOffset.LAYER_NAME;

    private readonly List<Collider> _hits = [];
    private float lastScaleValue;

    public Vector3 Move(float scaleValue)
    {
        if (lastScaleValue == 0 || scaleValue == 0)
        {
            lastScaleValue = scaleValue;
            return Vector3.Zero;
        }

        var shift = GetOffset() * (lastScaleValue - scaleValue) * cameraConfig.scaleMoveCoef;
        lastScaleValue = scaleValue;
        return shift with { Z = 0 };
    }

    /// <summary>From the camera to the ground under the pointer; zero off the ground.</summary>
    public Vector3 GetOffset() =>
        CameraInput.TryGround(camera, Pointer.Position, _hits, out var point)
            ? new Vector3(point - camera.Node.Position, 0)
            : Vector3.Zero;
}
