/*
 * Times the gap between two ended touches and invokes OnDoubleClick when it is short enough.
 * CheckInput is the step to call each frame, as CountTime adds that frame's delta to the gap.
 */
namespace Zennora.Game.Renovation.Scene.Camera;

/// <summary>Hears a double tap: the second touch must end within a fifth of a second of the first.</summary>
public sealed class CameraScaleCenter
{
    public const float CLICK_TIME = 0.2f;

    public OneListener OnDoubleClick = new();

    /// <summary>
    /// Seconds counted since the first tap ended, not a moment in time; it grows only while
    /// startCountTime is set.
    /// </summary>
    private float lastClickTime;
    private bool startCountTime;

    public void CheckInput()
    {
        if (!InputIsValid())
            return;

        DoubleClick();
        // Runs after DoubleClick, so the frame that ends the first tap already counts towards the
        // gap.
        CountTime();
    }

    public bool InputIsValid() => CameraInput.PressIsValid();

    public void DoubleClick()
    {
        var touches = Pointer.Touches;
        if (touches.Count == 0 || touches[0].Phase != TouchPhase.Ended)
            return;

        if (!startCountTime)
        {
            startCountTime = true;
            return;
        }

        if (lastClickTime <= CLICK_TIME)
            OnDoubleClick.Invoke();
        ResetClick();
    }

    public void CountTime()
    {
        if (!startCountTime)
            return;

        lastClickTime += Clock.Delta;
        if (lastClickTime >= CLICK_TIME)
            ResetClick();
    }

    public void ResetClick() => (lastClickTime, startCountTime) = (0, false);
}
