using Zennora.Platform.Tweens;

namespace Zennora.Platform.Animation;

internal abstract class Track
{
    public abstract Channel Channel { get; }

    /// <summary>Takes up its channel, sharing the one in <paramref name="known"/> if another clip got there first.</summary>
    public abstract void Hold(List<Channel> known);

    public abstract void Show(float time);
}

/// <param name="blend">Null holds each key until the next.</param>
/// <param name="ontoRest">Combines the rest value and a key's; null uses the key's as it is.</param>
internal sealed class Track<T>(
    Channel<T> channel, (float Time, T Value, Ease Ease)[] keys, Func<T, T, float, T>? blend, Func<T, T, T>? ontoRest) : Track
{
    public override Channel Channel => channel;

    public override void Hold(List<Channel> known)
    {
        var i = 0;
        while (i < known.Count && !known[i].IsSameAs(channel))
            i++;

        if (i < known.Count)
            channel = (Channel<T>)known[i];
        else
            known.Add(channel);
        channel.Hold();
    }

    public override void Show(float time)
    {
        var value = ValueAt(time);
        channel.Write(ontoRest == null ? value : ontoRest(channel.Rest, value));
    }

    private T ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time + Clip.Margin)
            next++;

        var from = keys[Math.Max(0, next - 1)];
        if (next == 0 || next == keys.Length || blend == null)
            return from.Value;

        var to = keys[next];
        return blend(from.Value, to.Value, to.Ease.At(Math.Max(0, time - from.Time) / (to.Time - from.Time)));
    }
}
