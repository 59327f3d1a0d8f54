using Zennora.Platform.Tweens;

namespace Zennora.Platform.Animation;

/// <summary>
/// A track's value at a moment. Write <c>(seconds, value)</c>, <c>(seconds, value, ease)</c> with the ease that leads up to it,
/// or a bare value, which takes its place as if all keys were spread evenly over the clip.
/// </summary>
public readonly record struct Key<T>(float? Time, T Value, Ease? Ease = null)
{
    public static implicit operator Key<T>(T value) => new(null, value);

    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>As <see cref="Key{T}"/> for two axes: <c>(seconds, x, y)</c>, or one number for both.</summary>
public readonly record struct PointKey(float? Time, float X, float Y, Ease? Ease = null)
{
    public static implicit operator PointKey(float both) => new(null, both, both);

    public static implicit operator PointKey(Vector2 point) => new(null, point.X, point.Y);

    public static implicit operator PointKey((float Time, float Both) key) => new(key.Time, key.Both, key.Both);

    public static implicit operator PointKey((float Time, float Both, Ease Ease) key) =>
        new(key.Time, key.Both, key.Both, key.Ease);

    public static implicit operator PointKey((float Time, float X, float Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator PointKey((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, key.X, key.Y, key.Ease);
}
