namespace Zennora.Platform.Tweens;

/// <summary>A smooth line through keys that never swings beyond them, level outside them. It also serves as an ease.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[] _slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs keys, in rising order of time.", nameof(keys));

        _keys = keys;
        _slopes = keys.Length == 1 ? [0] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>Spreads two or more values evenly from time 0 to 1.</summary>
    public static Curve Through(params float[] values) => new([.. values.Select((value, i) => (i / (values.Length - 1f), value))]);

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var i = 0;
        while (_keys[i + 1].Time <= time)
            i++;

        var (from, to) = (_keys[i], _keys[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (_slopes[i] * (1 - t) - _slopes[i + 1] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the two sides is what keeps the line from overshooting a key.
    private float SlopeAt(int key)
    {
        float before = Chord(Math.Max(key - 1, 0)), after = Chord(Math.Min(key, _keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
