/*
 * Runs the zoom's share of a frame through Scale, which checks for a double tap, then with two
 * touches either waits for the border's spring-back or clamps the size, and clamps on a wheel turn
 * too. The two Calculate methods only work out a size and leave the camera as it is.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The zoom of a hidden-object room: it keeps the size within its bounds, and changes it only by the spring-back.</summary>
public sealed class CameraScaleHO
{
    public const string CONFIGURATION_PATH = CameraConfig.Path;

    private readonly CameraScaleRestriction _scaleRestriction;
    private readonly CameraScaleBorderHO _border;
    private readonly CameraScaleCenter _center = new();
    private readonly Platform.Drawing.Camera _camera;
    private readonly float _zoomSpeed;
    private float _lastScale;

    public CameraScaleHO(Platform.Drawing.Camera camera, string configurationPath)
    {
        _camera = camera;
        var config = CameraConfig.Load(configurationPath);
        _zoomSpeed = config.zoomSpeed * CameraUtility.GetDPICoef();
        _scaleRestriction = new CameraScaleRestriction(camera, config);
        _border = new CameraScaleBorderHO(camera, config);
        // Only the lower zone springs back; at the upper bound the clamp alone holds the size.
        _border.SetCheckedDimentions(false, true);
        _border.CenterPosition(true);
    }

    public float LastScale => _lastScale;

    public void Scale()
    {
        _center.CheckInput();
        if (Pointer.Touches.Count == 2)
        {
            // Leaving here skips the clamp during a spring-back, and also leaves LastScale at its
            // earlier value.
            if (CameraInput.IsDisabled || _border.ReturnToBorder())
                return;

            _scaleRestriction.CalculateRestriction();
        }

        if (Pointer.Wheel != 0)
            _scaleRestriction.CalculateRestriction();

        _lastScale = _camera.Size;
    }

    /// <summary>
    /// Needs two touches, or the indexing throws. Fingers that spread from 100 to 140 pixels apart,
    /// at a zoom speed of 0.5 and a delta of 0.02, give (100 - 140) * 0.5 * 0.02, a size smaller by
    /// 0.4.
    /// </summary>
    public float CalculateScale()
    {
        var (a, b) = (Pointer.Touches[0], Pointer.Touches[1]);
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        return _camera.Size + (before - Vector2.Distance(a.Position, b.Position)) * _zoomSpeed * Clock.Delta;
    }

    public float CalculateScaleWheel(float wheel) => _camera.Size + wheel * -100 * _zoomSpeed * Clock.Delta;
}
