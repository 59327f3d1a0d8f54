namespace Zennora.Game.Framework.Timers;

/// <summary>One stopwatch for measurements.</summary>
public static class TimeChecker
{
    private static long? _startedAt, _stoppedAt;

    public static void StartCheck() => (_startedAt, _stoppedAt) = (Clock.Milliseconds, null);

    public static void StopCheck(string comment = "") => _stoppedAt ??= Clock.Milliseconds;

    /// <summary>Reads the stopwatch and drops it; zero when there is none.</summary>
    public static float GetFloatElapsedTimeSeconds()
    {
        var milliseconds = (_stoppedAt ?? Clock.Milliseconds) - _startedAt ?? 0;
        _startedAt = null;
        return milliseconds / 1000f;
    }
}
