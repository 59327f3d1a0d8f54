/*
 * Springs the camera's size out of its border zones when a finger of a pinch lifts, with the lower
 * and upper zones switched on separately, and eases to the centre size on request. While a size
 * tween begun here runs, ReturnToBorder answers true at once and SetToCenter does nothing.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>The elastic zoom bounds of a hidden-object room, each checked only when asked for.</summary>
public sealed class CameraScaleBorderHO(Platform.Drawing.Camera camera, CameraConfig cameraConfig)
{
    private bool _inTween, _checkMax = true, _checkMin = true, _centerPosition;

    public void SetCheckedDimentions(bool checkMax, bool checkMin) => (_checkMax, _checkMin) = (checkMax, checkMin);

    public void CenterPosition(bool needCenter) => _centerPosition = needCenter;

    public bool ReturnToBorder()
    {
        if (_inTween)
            return true;

        var touches = Pointer.Touches;
        if (!(touches.Count > 0 && touches[0].Phase == TouchPhase.Ended) && !(touches.Count > 1 && touches[1].Phase == TouchPhase.Ended))
            return false;

        var (size, zone) = (camera.Size, cameraConfig.borderReturnValue);
        // With a lower bound of 2 and a zone of 1, a size of 2.8 springs to 3.2, clear of the
        // zone's edge at 3. A zone whose check is off is skipped, so a size inside it gives false
        // and the caller carries on with its own work.
        if (_checkMin && size <= cameraConfig.minScale + zone)
            TweenOrtho(cameraConfig.minScale + 1.2f * zone);
        else if (_checkMax && size >= cameraConfig.maxScale - zone)
            TweenOrtho(cameraConfig.maxScale - 1.4f * zone);
        else
            return false;

        return true;
    }

    public void SetToCenter()
    {
        if (_inTween)
            return;

        TweenOrtho(cameraConfig.centerScale);
        if (_centerPosition)
            camera.Node.TweenPosition(Vector2.Zero, cameraConfig.borderReturnTime).Ease(cameraConfig.easeType.ToEase());
    }

    private void TweenOrtho(float value)
    {
        _inTween = true;
        camera.TweenSize(value, cameraConfig.borderReturnTime).Ease(cameraConfig.easeType.ToEase()).OnKill(() => _inTween = false);
    }
}
