/*
 * Adds the milliseconds banked by finished runs to those of the current run, so a Start after Stop
 * continues the count.
 */
namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>A stopwatch on the game's real-time clock, which tests can move.</summary>
public sealed class ClockWatch
{
    private long _startedAt, _banked;

    public bool IsRunning { get; private set; }

    public double ElapsedSeconds => (_banked + (IsRunning ? Clock.Milliseconds - _startedAt : 0)) / 1000.0;

    public void Start()
    {
        if (IsRunning)
            return;

        (_startedAt, IsRunning) = (Clock.Milliseconds, true);
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        _banked += Clock.Milliseconds - _startedAt;
        IsRunning = false;
    }

    /// <summary>
    /// _startedAt may stay stale: it is read only while running, and Start sets it anew.
    /// </summary>
    public void Reset() => (_banked, IsRunning) = (0, false);

    public void Restart()
    {
        Reset();
        Start();
    }
}
