namespace Zennora.Game.Tutorial.Board;

/// <summary>
/// Tries something once at once and then every tenth of a second of game time, on the global frame tick, until it works.
/// Lessons wait this way for a power-up that a cascade is still making.
/// </summary>
public sealed class TutorialPoll(Func<bool> tryToComplete, Action onSuccess)
{
    public const float kRepeatDelay = 0.1f;

    private float _startTime;
    private bool _polling;

    private static TimerManager Timer => Context.Managers.GlobalTimersManagers.TimerManager;

    /// <summary>True when the first try worked; otherwise it goes on trying and calls back on success.</summary>
    public bool Start()
    {
        if (tryToComplete())
            return true;

        _startTime = Timer.Time;
        _polling = true;
        Timer.TICK += Tick;
        return false;
    }

    public void Stop()
    {
        if (!_polling)
            return;

        _polling = false;
        Timer.TICK -= Tick;
    }

    private void Tick()
    {
        if (Timer.Time - _startTime < kRepeatDelay)
            return;

        if (!tryToComplete())
        {
            _startTime = Timer.Time;
            return;
        }

        Stop();
        onSuccess();
    }
}
