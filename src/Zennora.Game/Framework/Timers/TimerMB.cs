/*
 * Keeps a list of UI timers and moves the counting ones on by the real time since the last frame.
 * Each update has two passes: Tick advances the timers and collects those that ended, then
 * CallEndTime runs their end actions and removes all but the tickers. StopAll and PlayAll switch
 * every timer that is not global, then raise their event.
 */
namespace Zennora.Game.Framework.Timers;

/// <summary>Advances the UI's timers in every frame, then ends those that ran out.</summary>
public sealed class TimerMB : SceneSingleton<TimerMB>
{
    private readonly List<TimerListener> _timerListeners = [], _endTimerListeners = [];
    private long _lastTime;

    public event Action? OnStopAll, OnPlayAll;

    public void AddTimer(TimerListener listener) => _timerListeners.Add(listener);

    public void RemoveTimer(TimerListener listener) => _timerListeners.Remove(listener);

    public void RemoveAll() => _timerListeners.Clear();

    public bool IsContains(TimerListener timer) => _timerListeners.Contains(timer);

    public void StopAll() => SwitchAll(false, OnStopAll);

    public void PlayAll() => SwitchAll(true, OnPlayAll);

    public float GetTime() => Clock.Milliseconds / 1000f;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without this start value the first frame's delta would be the clock's whole reading.
        _lastTime = Clock.Milliseconds;
    }

    protected override void OnUpdate()
    {
        Tick();
        CallEndTime();
    }

    private void Tick()
    {
        var delta = (Clock.Milliseconds - _lastTime) / 1000f;
        _lastTime = Clock.Milliseconds;
        // An index is used because an update handler may add a timer, which would break a foreach.
        // One added that way is reached in this same pass.
        for (var i = 0; i < _timerListeners.Count; i++)
        {
            var timer = _timerListeners[i];
            if (!timer.IsCounting)
                continue;

            // Ended timers are only noted here, so that the list does not shrink under the loop.
            if (timer.Advance(delta))
                _endTimerListeners.Add(timer);
            timer.OnTimeUpdate();
        }
    }

    private void CallEndTime()
    {
        foreach (var timer in _endTimerListeners)
        {
            // Cleared before the end action runs, so that a ticker whose action calls Play stays
            // playing for its next period.
            timer.IsCounting = false;
            EngineLog.Guard(timer, static timer => timer.OnTimeEnd());
            if (timer.type != TimerType.ticker)
                RemoveTimer(timer);
        }

        _endTimerListeners.Clear();
    }

    private void SwitchAll(bool counting, Action? notice)
    {
        foreach (var timer in _timerListeners)
            if (!timer.IsGlobalTimer)
                timer.IsCounting = counting;
        notice?.Invoke();
    }
}
