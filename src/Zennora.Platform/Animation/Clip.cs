namespace Zennora.Platform.Animation;

/// <summary>Keyed tracks and timed events, bound to the nodes of one template instance. Times are seconds.</summary>
public sealed partial class Clip(string name, float length)
{
    /// <summary>Keeps the rounding of sixtieths from adding a frame.</summary>
    internal const float Margin = 1e-4f;

    public string Name => name;

    public float Length => length;

    public bool IsLooping { get; private set; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Call)> Events { get; } = [];

    internal string? Next { get; private set; }

    internal Action? Entered { get; private set; }

    internal Action? Exited { get; private set; }

    public Clip Loop()
    {
        IsLooping = length > 0;
        return this;
    }

    /// <summary>The state that follows when this one has played.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Calls when playback passes the time, in every round; setting the time skips it.</summary>
    public Clip At(float time, Action call)
    {
        time = Math.Min(time, length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    public Clip AtEnd(Action call) => At(length, call);

    public Clip OnEnter(Action call)
    {
        Entered += call;
        return this;
    }

    /// <summary>When another state takes over, whether this one had ended or not.</summary>
    public Clip OnExit(Action call)
    {
        Exited += call;
        return this;
    }
}
