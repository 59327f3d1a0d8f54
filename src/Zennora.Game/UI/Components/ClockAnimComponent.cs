/*
 * Steps the arrow node a quarter turn on each tick of the shared one-second timer, which it
 * listens to only while enabled.
 */
namespace Zennora.Game.UI.Components;

/// <summary>A clock icon whose arrow jumps a quarter turn every second, to twelve o'clock first.</summary>
public sealed class ClockAnimComponent(Node arrow) : Component
{
    private TimerState _currState;
    private TimerManager? _timer;
    private Tween? _arrowTween;

    private enum TimerState { None, TwelveHour, ThreeHour, SixHour, NineHour }

    protected override void OnEnable()
    {
        _timer = Context.Managers.GlobalTimersManagers.TimerManager;
        _timer.ONE_SECOND_TICK += Jump;
    }

    protected override void OnDisable()
    {
        _timer?.ONE_SECOND_TICK -= Jump;
        _arrowTween?.Kill(complete: true);
    }

    private void Jump()
    {
        _arrowTween?.Kill();
        // None + 1 is TwelveHour, so the first tick aims at 0 degrees; NineHour aims at -270, and
        // the tick after it wraps to 0.
        _currState = _currState == TimerState.NineHour ? TimerState.TwelveHour : _currState + 1;
        _arrowTween = arrow.TweenAngle(-90 * (_currState - TimerState.TwelveHour), 0.2f);
    }
}
