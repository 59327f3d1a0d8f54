/*
 * Splits a signal into low, band and high parts that add up to the sample. Call Tune first, then
 * Pass for each sample in order on the same variable, as a copy of the struct carries its own
 * state.
 */
namespace Zennora.ContentBuilder.Sounds.Synthesis;

/// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
internal struct Filter
{
    private float _gain, _damping, _band, _low;

    public void Tune(float hertz, float sharpness = 0.707f)
    {
        // The limit, 15040 Hz at this sample rate, stays below the half where the tangent has its
        // pole.
        _gain = MathF.Tan(MathF.PI * Math.Min(hertz / Mixer.SampleRate, 0.47f));
        _damping = 1 / sharpness;
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        var high = (sample - (_damping + _gain) * _band - _low) / (1 + _gain * (_gain + _damping));
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        (_band, _low) = (_gain * high + band, _gain * band + low);
        return (low, band * _damping, high);
    }
}
