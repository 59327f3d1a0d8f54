namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Keeps a hidden-object room's camera around the origin, within the room's width and its first size.</summary>
public sealed class CameraMoveOrtographicRestriction
{
    private readonly Platform.Drawing.Camera _camera;
    private readonly float _patternOrthographicSize, _widthBorder;

    public CameraMoveOrtographicRestriction(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
    {
        _camera = camera;
        _patternOrthographicSize = camera.Size;
        _widthBorder = Math.Max(cameraConfig.rightBorder, ViewWidth);
    }

    private float ViewWidth => 2 * _camera.Size * Screen.Aspect;

    public void ClampMove()
    {
        var extent = ClampFollowHint();
        var p = _camera.Node.Position;
        _camera.Node.Position = new Vector2(Math.Clamp(p.X, -extent.X, extent.X), Math.Clamp(p.Y, -extent.Y, extent.Y));
    }

    /// <summary>How far the camera may go from the origin on each axis, and its depth.</summary>
    public Vector3 ClampFollowHint() => new(
        Math.Max(0, (_widthBorder - ViewWidth) / 2),
        Math.Max(0, _patternOrthographicSize - Math.Min(_camera.Size, _patternOrthographicSize)),
        _camera.Node.Z);
}
