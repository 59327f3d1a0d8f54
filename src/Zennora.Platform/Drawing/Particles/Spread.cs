using Zennora.Platform.Time;

namespace Zennora.Platform.Drawing.Particles;

/// <summary>A range that each particle draws its own value from. Write <c>(min, max)</c>, or one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream random) => random.Range(Min, Max);
}
