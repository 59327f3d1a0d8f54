namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>
/// Zooming: two fingers pinch, the wheel steps, a double tap goes to the standard size. The camera leans towards what the
/// pointer is over, and the size stays within its bounds.
/// </summary>
public sealed class CameraScale
{
    public const string CONFIGURATION_PATH = CameraConfig.Path;

    private readonly CameraScaleMove _scaleMove;
    private readonly CameraScaleRestriction _restriction;
    private readonly CameraScaleBorder _border;
    private readonly CameraScaleCenter _center;
    private readonly Platform.Drawing.Camera _camera;
    private readonly float _zoomSpeed;

    public CameraScale(Platform.Drawing.Camera camera, string configurationPath)
    {
        _camera = camera;
        var config = CameraConfig.Load(configurationPath);
        _zoomSpeed = config.zoomSpeed * CameraUtility.GetDPICoef();
        _restriction = new CameraScaleRestriction(camera, config);
        _border = new CameraScaleBorder(camera, config);
        _scaleMove = new CameraScaleMove(camera, config);
        _center = new CameraScaleCenter();
        _center.OnDoubleClick.Add(_border.SetScaleToCenter);
    }

    public void Scale()
    {
        _center.CheckInput();

        float size;
        if (Pointer.Touches.Count == 2)
        {
            if (CameraInput.IsDisabled || CameraInput.IsOnUI || _border.ReturnToBorder())
                return;

            size = CalculateScale();
        }
        else
        {
            if (Pointer.Wheel == 0 || CameraInput.IsDisabled || CameraInput.IsOnUI)
                return;

            size = _camera.Size - Pointer.Wheel * _zoomSpeed;
        }

        // The lean sees the size asked for, before the bounds take it back.
        _camera.Size = size;
        MoveOnScale(size);
        RestrictScale();
    }

    /// <summary>Spreading the fingers makes the size smaller.</summary>
    public float CalculateScale()
    {
        var (a, b) = (Pointer.Touches[0], Pointer.Touches[1]);
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var now = Vector2.Distance(a.Position, b.Position);
        return _camera.Size + (before - now) * _zoomSpeed * Clock.Delta;
    }

    public void MoveOnScale(float scaleValue)
    {
        if (_border.IsOutOfBorder())
            return;

        var shift = _scaleMove.Move(scaleValue);
        _camera.Node.Position += new Vector2(shift.X, shift.Y);
    }

    public void RestrictScale() => _restriction.CalculateRestriction();
}
