/*
 * Eases the camera's size out of the border zones when a finger of a pinch lifts there, and to the
 * configured centre size on request. Both go through TweenOrtho, which raises _inTween until its
 * tween is killed; meanwhile ReturnToBorder answers true at once and SetScaleToCenter does
 * nothing.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The elastic zones inside the zoom bounds, and the double tap's zoom to the standard size.</summary>
public sealed class CameraScaleBorder(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
{
    private bool _inTween, _centerPosition;

    private float Size => camera.Size;

    /// <summary>While a pinch lifts a finger inside an elastic zone, springs back; true while the pinch must wait.</summary>
    public bool ReturnToBorder()
    {
        if (_inTween)
            return true;

        var touches = Pointer.Touches;
        if (!(touches.Count > 0 && touches[0].Phase == TouchPhase.Ended) && !(touches.Count > 1 && touches[1].Phase == TouchPhase.Ended))
            return false;

        var (min, max, zone) = (cameraConfig.minScale, cameraConfig.maxScale, cameraConfig.borderReturnValue);
        // With bounds of 2 and 10 and a zone of 1, a size of 2.5 springs to 3.1 and one of 9.6 to
        // 8.8. Both targets lie just past the zone's edge, at 3 and 9, so the size reached does
        // not set off another spring.
        if (Size <= min + zone)
            TweenOrtho(min + 1.1f * zone);
        else if (Size >= max - zone)
            TweenOrtho(max - 1.2f * zone);
        else
            return false;

        return true;
    }

    public void TweenOrtho(float orthoValue)
    {
        _inTween = true;
        camera.TweenSize(orthoValue, cameraConfig.borderReturnTime).Ease(cameraConfig.easeType.ToEase()).OnKill(CompleteTween);
    }

    public void CompleteTween() => _inTween = false;

    public bool IsOutOfBorder()
    {
        var zone = cameraConfig.borderReturnValue;
        return Size <= cameraConfig.minScale + zone || Size >= cameraConfig.maxScale - zone;
    }

    public void SetScaleToCenter()
    {
        if (_inTween)
            return;

        TweenOrtho(cameraConfig.centerScale);
        // The node moves to the origin along with the zoom only after CenterPosition(true).
        if (_centerPosition)
            TweenPositionToZero();
    }

    public void TweenPositionToZero() =>
        camera.Node.TweenPosition(Vector2.Zero, cameraConfig.borderReturnTime).Ease(cameraConfig.easeType.ToEase());

    public void CenterPosition(bool needCenter) => _centerPosition = needCenter;
}
