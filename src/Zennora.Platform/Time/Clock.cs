namespace Zennora.Platform.Time;

/// <summary>Time as the game sees it. It moves only when the engine steps, or when the host skips ahead.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    public static long Frame => Source.Frame;

    /// <summary>Game seconds of this frame: <see cref="RealDelta"/> times <see cref="Scale"/>.</summary>
    public static float Delta => Source.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)Source.Time;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static float RealTime => (float)Source.Elapsed.TotalSeconds;

    public static long Milliseconds => Source.Elapsed.Ticks / TimeSpan.TicksPerMillisecond;

    public static float Scale
    {
        get => Source.Scale;
        set => Source.Scale = float.IsFinite(value) ? Math.Max(0, value) : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Counted from the start, so a change to the computer's clock does not move it.</summary>
    public static DateTime UtcNow => Source.StartUtc + Source.Elapsed;

    public static DateTime LocalNow => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Local);

    public static TimeSpan UtcOffset
    {
        get => Source.UtcOffset;
        set => Source.UtcOffset = value;
    }

    private static FrameTime Source => Engine.Module<FrameTime>();

    /// <summary>Accounts for real time in which no frame ran: a stall, a pause, or a test's jump to tomorrow.</summary>
    public static void Skip(TimeSpan span) => Source.Skipped += span;

    /// <summary>Moves the date alone, in either direction; the counters stay as they are.</summary>
    public static void SetUtcNow(DateTime utc) => Source.StartUtc = utc - Source.Elapsed;
}
