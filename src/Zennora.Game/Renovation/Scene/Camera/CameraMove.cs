using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>
/// Panning: the ground under the finger stays under it, the edge zones resist, a release glides on, the camera springs back
/// out of an edge zone where it comes to rest, and the view never shows what lies beyond the borders.
/// </summary>
public sealed class CameraMove
{
    public const string CONFIGURATION_PATH = CameraConfig.Path;

    private readonly Node _cameraTransform;
    private readonly CameraMoveMomentum _momentum;
    private readonly CameraMoveOffset _cameraOffset;
    private readonly CameraMoveBorder _border;
    private readonly CameraMoveRestriction _restriction;
    // A mouse held still reports no movement at all, where a finger still trembles; after this many still frames the
    // drag's last step is forgotten, so that a drag that stops before it lifts does not glide.
    private const int StillFrames = 3;

    private bool inputIsValid;
    private int _stillFrames;

    public CameraMove(Platform.Drawing.Camera camera, string configurationPath)
    {
        _cameraTransform = camera.Node;
        var config = CameraConfig.Load(configurationPath);
        _cameraOffset = new CameraMoveOffset(camera);
        _border = new CameraMoveBorder(camera, config);
        _momentum = new CameraMoveMomentum(_border, config);
        _restriction = new CameraMoveRestriction(camera, config);
    }

    public void Move()
    {
        // Over the UI, while a thing is held, or while a window is up, the camera neither pans, glides nor is clamped.
        if (CameraInput.IsOnUI || RaycastThrow.ObjectIsHolded || !CameraInput.WindowsAreIdle)
        {
            ResetStartPosition();
            return;
        }

        var touches = Pointer.Touches;
        if (touches.Count >= 2)
        {
            if (touches[1].Phase == TouchPhase.Began)
                ResetStartPosition();
            if (touches[0].Phase == TouchPhase.Ended || touches[1].Phase == TouchPhase.Ended)
            {
                ResetStartPosition();
                return;
            }
        }

        if (Pointer.WentDown)
        {
            inputIsValid = InputIsValid();
            if (inputIsValid)
            {
                _cameraOffset.SetStartPosition();
                _stillFrames = 0;
                _border.ResetTween();
                _momentum.StopMomentum();
            }
        }
        else if (Pointer.IsDown && inputIsValid)
        {
            ShiftCamera();
        }
        else if (Pointer.WentUp && inputIsValid)
        {
            _cameraOffset.SetFinalPosition();
            if (!_momentum.StartMomentum())
                _border.CheckBorder();
        }

        if (_momentum.IsMomentum())
            _cameraTransform.Position += Plane(_momentum.GetOffset());

        _restriction.ClampMove();
    }

    public void ResetStartPosition() => _cameraOffset.ResetPosition();

    public bool InputIsValid() => CameraInput.PressIsValid();

    private void ShiftCamera()
    {
        var offset = _cameraOffset.GetOffset();
        if (offset == Vector3.Zero)
        {
            if (++_stillFrames >= StillFrames)
                _momentum.DetermineOffset(Vector3.Zero);
            return;
        }

        _stillFrames = 0;
        offset = _border.CalculateResistance(offset);
        _cameraTransform.Position += Plane(offset);
        _momentum.DetermineOffset(offset);
    }

    private static Vector2 Plane(Vector3 offset) => new(offset.X, offset.Y);
}
