namespace Zennora.Game.Framework.Timers;

public enum TimerType { direct, countdown, ticker, infinity }

/// <summary>A small timer of a UI element, in real seconds. It runs once it is added to <see cref="TimerMB"/> and played.</summary>
public sealed class TimerListener
{
    public TimerType type;

    private float _tickTime, _currentTime;
    private Action? _timeEndAction;
    private Action<float>? _updateTimeAction;

    /// <summary>Goes on when all others are stopped.</summary>
    public bool IsGlobalTimer { get; private set; }

    public bool IsCounting { get; set; }

    /// <summary>Counts up without end.</summary>
    public void InitDirect(float time) => (type, _currentTime) = (TimerType.direct, time);

    public void InitCountdown(float time, Action? endTimeAction) =>
        (type, _currentTime, _timeEndAction) = (TimerType.countdown, time, endTimeAction);

    /// <summary>Stops after each period; <see cref="Play"/> starts the next.</summary>
    public void InitTicker(float time, Action? endTimeAction)
    {
        (type, _currentTime, _tickTime) = (TimerType.ticker, 0, time);
        _timeEndAction += endTimeAction;
    }

    public void AddListenerToEndTime(Action endTimeAction)
    {
        if (type == TimerType.direct)
            EngineLog.Warning("Timer action couldn't  execute");
        else
            _timeEndAction += endTimeAction;
    }

    public void AddListenerUpdateTime(Action<float> updateTimeAction) => _updateTimeAction += updateTimeAction;

    public void ResetListener() => (_timeEndAction, _updateTimeAction) = (null, null);

    public void OnTimeEnd() => _timeEndAction?.Invoke();

    public void OnTimeUpdate() => _updateTimeAction?.Invoke(_currentTime);

    public void Play() => IsCounting = true;

    public void Stop() => IsCounting = false;

    public void Reset(float time) => _currentTime = time;

    public void AddTime(float seconds) => _currentTime += seconds;

    public float GetTime() => _currentTime;

    public float GetTickTime() => _tickTime;

    public void SetGlobal() => IsGlobalTimer = true;

    /// <summary>True when this ended the countdown or the period.</summary>
    internal bool Advance(float delta)
    {
        _currentTime += type switch { TimerType.countdown => -delta, TimerType.infinity => 0, _ => delta };
        var ended = type == TimerType.countdown ? _currentTime <= 0 : type == TimerType.ticker && _currentTime >= _tickTime;
        if (ended)
            _currentTime = 0;
        return ended;
    }
}
