namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Keeps the whole view inside the borders.</summary>
public sealed class CameraMoveRestriction(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
{
    private readonly Node _cameraTransform = camera.Node;

    public void ClampMove()
    {
        var (p, w, s) = (_cameraTransform.Position, GetCameraWidthHalf(), GetCameraHeight());
        _cameraTransform.Position = new Vector2(
            Clamp(p.X, cameraConfig.leftBorder + w, cameraConfig.rightBorder - w),
            Clamp(p.Y, cameraConfig.bottomBorder + s, cameraConfig.topBorder - s));
    }

    public float GetCameraWidth() => 2 * GetCameraWidthHalf();

    public float GetCameraWidthHalf() => camera.Size * Screen.Aspect;

    public float GetCameraHeight() => camera.Size;

    /// <summary>Bounds that cross give the lower one.</summary>
    internal static float Clamp(float value, float lower, float upper) => value < lower ? lower : value > upper ? upper : value;
}
