/*
 * Waits out a delay, then runs a second timer whose remaining time is turned into the value sent
 * to the HUD.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.UI.Components;

/// <summary>Runs a HUD counter from its old value to its new one. Times are real seconds.</summary>
public sealed class CounterEffect(GameValueType type, int startValue, int endValue, float countingTime, float delay)
{
    public void StartCounting() => Countdown(delay, Count);

    private static TimerListener Countdown(float seconds, Action end)
    {
        var timer = new TimerListener();
        timer.InitCountdown(seconds, end);
        timer.Play();
        TimerMB.Instance?.AddTimer(timer);
        return timer;
    }

    private void Count() => Countdown(countingTime, () => Show(endValue)).AddListenerUpdateTime(ShowWithTimeLeft);

    /// <summary>
    /// From 100 to 200 over 2 seconds, 0.5 left gives 100 + (int)(100 * 0.75) = 175. A countingTime
    /// of zero gives endValue, with no division.
    /// </summary>
    private void ShowWithTimeLeft(float left) =>
        Show(countingTime > 0 ? startValue + (int)((endValue - startValue) * (1 - left / countingTime)) : endValue);

    private void Show(int value) => MainScreenAction.ChangeViewAction?.Invoke(type, value);
}
