namespace Zennora.Game.Tutorial.Board;

/// <summary>
/// Tries something once at once and then every tenth of a second of game time, on the global frame tick, until it works.
/// Lessons wait this way for a power-up that a cascade is still making. What can no longer come is given up for: when the
/// board that the poll began on has gone, or when that board has stood still through a whole second of tries, since only
/// a cascade makes what a lesson waits for, and the lesson lets no tap through meanwhile.
/// </summary>
public sealed class TutorialPoll(Func<bool> tryToComplete, Action onSuccess, Action onGiveUp)
{
    public const float kRepeatDelay = 0.1f;

    /// <summary>Tries in a row on a still board before the poll gives up.</summary>
    public const int CalmTries = 10;

    private float _startTime;
    private bool _polling;
    private int _board, _calmTries;

    private static TimerManager Timer => Context.Managers.GlobalTimersManagers.TimerManager;

    /// <summary>True when the first try worked; otherwise it goes on trying and calls back on success, or on giving up.</summary>
    public bool Start()
    {
        if (tryToComplete())
            return true;

        (_startTime, _board, _calmTries) = (Timer.Time, Match2Events.BoardRun, 0);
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
        if (!Match2Events.IsBoardOfRun(_board))
        {
            GiveUp("its board has gone");
            return;
        }

        if (Timer.Time - _startTime < kRepeatDelay)
            return;

        if (tryToComplete())
        {
            Stop();
            onSuccess();
            return;
        }

        _startTime = Timer.Time;
        _calmTries = Match2Events.IsBoardCalm ? _calmTries + 1 : 0;
        if (_calmTries >= CalmTries)
            GiveUp("the board has stood still without it");
    }

    private void GiveUp(string why)
    {
        Log.Info(Channel.Tutorial, $"A lesson stopped waiting on the board: {why}.");
        Stop();
        onGiveUp();
    }
}
