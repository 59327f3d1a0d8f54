namespace Zennora.Platform.Time;

/// <summary>The one source behind every reading of <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    private const double FixedStep = 0.02;

    // However high the scale is set, a frame must end.
    private const int MostFixedTicksInAFrame = 500;

    private double _fixedDebt;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;
    public TimeSpan Skipped { get; set; }
    public DateTime StartUtc { get; set; } = Engine.Current.Options.StartUtc;
    public TimeSpan UtcOffset { get; set; } = Engine.Current.Options.UtcOffset;

    public TimeSpan Elapsed => TimeSpan.FromTicks(Frame * TimeSpan.TicksPerSecond / Clock.FramesPerSecond) + Skipped;

    public void Advance()
    {
        var delta = (double)Scale / Clock.FramesPerSecond;
        Frame++;
        Delta = (float)delta;
        Time += delta;
        _fixedDebt = Math.Min(_fixedDebt + delta, MostFixedTicksInAFrame * FixedStep);
    }

    public bool TakeFixedTick()
    {
        // The margin keeps rounding from moving a tick that is due exactly now into the next frame.
        if (_fixedDebt < FixedStep - 1e-9)
            return false;

        _fixedDebt -= FixedStep;
        return true;
    }
}
