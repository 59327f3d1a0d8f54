namespace Zennora.Game.Tutorial.Board;

/// <summary>
/// Tries something once at once and then every tenth of a second of game time, on the global frame tick, until it works.
/// Lessons wait this way for a power-up that a cascade is still making. Only a cascade makes what a lesson waits for, and
/// the lesson lets no tap through meanwhile, so the poll gives up once the board has come to rest without it: when the
/// board has been calm on every frame from one try to the next. A blink of calm between the phases of a cascade, or the
/// frame in which a tap has not yet set its cascade off, is not rest. A board that has gone is at rest for good.
/// </summary>
public sealed class TutorialPoll(Func<bool> tryToComplete, Action onSuccess, Action onGiveUp)
{
    public const float kRepeatDelay = 0.1f;

    private float _startTime;
    private bool _polling, _stirred;

    private static TimerManager Timer => Context.Managers.GlobalTimersManagers.TimerManager;

    private static bool IsBoardAtRest => !Match2Events.HasBoard || Match2Events.IsBoardCalm;

    /// <summary>True when the first try worked; otherwise it goes on trying and calls back on success, or on giving up.</summary>
    public bool Start()
    {
        if (tryToComplete())
            return true;

        (_startTime, _stirred) = (Timer.Time, !IsBoardAtRest);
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
        _stirred |= !IsBoardAtRest;
        if (Timer.Time - _startTime < kRepeatDelay)
            return;

        if (tryToComplete())
        {
            Stop();
            onSuccess();
            return;
        }

        if (!_stirred)
        {
            Log.Info(Channel.Tutorial, "A lesson stopped waiting on the board: it has come to rest without what the lesson waits for.");
            Stop();
            onGiveUp();
            return;
        }

        (_startTime, _stirred) = (Timer.Time, !IsBoardAtRest);
    }
}
