using Zennora.ContentBuilder.Sounds.Recipes;
using Zennora.Platform.Time;

namespace Zennora.ContentBuilder.Sounds.Synthesis;

/// <summary>Makes the samples of one note. It starts and ends at zero, so notes never click.</summary>
internal sealed class Synthesiser(Voice voice, Sweep pitch, float length, RandomStream random)
{
    // Pitch, loudness and filters are worked out once for this many samples; loudness is ramped in between.
    private const int Block = 16;
    private const float Rate = Mixer.SampleRate, BlockSeconds = Block / Rate;

    // A decay is the time in which a sound falls by 60 decibels, that is to e^-6.9.
    private const float Fall = 6.9f;

    private float Duration => voice.Sustain > 0 ? length + voice.Release : voice.Attack + voice.Decay;

    public float[] Render()
    {
        var blocks = (int)(Duration / BlockSeconds) + 1;
        var samples = new float[blocks * Block];
        var frequencies = Enumerable.Range(0, blocks).Select(block => FrequencyAt(block * BlockSeconds)).ToArray();
        if (voice.IsNoise)
            AddNoise(samples, frequencies);
        else
            AddPartials(samples, frequencies);

        if (voice.GrainsPerSecond > 0)
            Crumble(samples);
        if (voice.LowPass is { } low)
            Pass(samples, low, static outputs => outputs.Low);
        if (voice.HighPass is { } high)
            Pass(samples, high, static outputs => outputs.High);
        Shape(samples);
        return samples;
    }

    private float FrequencyAt(float time)
    {
        var bend = voice.Bend.Seconds > 0 ? voice.Bend.Semitones * MathF.Exp(-3 * time / voice.Bend.Seconds) : 0;
        var vibrato = voice.Vibrato.Semitones * MathF.Sin(MathF.Tau * voice.Vibrato.Hertz * time);
        return pitch.At(time / length) * MathF.Pow(2, (bend + vibrato) / 12);
    }

    private float LoudnessAt(float time)
    {
        var rise = Smooth(time / voice.Attack);
        var body = float.Lerp(voice.Sustain, 1, MathF.Exp(-Fall * Math.Max(0, time - voice.Attack) / voice.Decay));
        var end = Smooth((Duration - time) / (voice.Sustain > 0 ? voice.Release : voice.Decay / 5));
        var tremolo = 1 - voice.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * voice.Tremolo.Hertz * time)) / 2;
        return rise * body * end * end * tremolo;

        static float Smooth(float x) => (1 - MathF.Cos(MathF.PI * Math.Clamp(x, 0, 1))) / 2;
    }

    private void AddPartials(float[] samples, float[] frequencies)
    {
        var apart = MathF.Pow(2, voice.DetuneCents / 1200);
        foreach (var (ratio, gain) in voice.Partials)
        {
            // Higher partials die sooner, which is what makes a struck or plucked thing mellow as it rings.
            var loss = MathF.Exp(-Fall * voice.Damp * Math.Max(0, ratio - 1) / voice.Decay / Rate);
            AddSine(samples, frequencies, ratio, gain, loss);
            if (apart == 1)
                continue;

            AddSine(samples, frequencies, ratio * apart, gain * 0.35f, loss);
            AddSine(samples, frequencies, ratio / apart, gain * 0.25f, loss);
        }
    }

    private static void AddSine(float[] samples, float[] frequencies, float ratio, float gain, float loss)
    {
        Complex point = gain, turn = 0;
        for (var block = 0; block < frequencies.Length && Math.Abs(point.Real) + Math.Abs(point.Imaginary) > 1e-5; block++)
        {
            var cycles = frequencies[block] * ratio / Rate;
            if (block == 0 || frequencies[block] != frequencies[block - 1])
                turn = Complex.FromPolarCoordinates(loss, Math.Tau * cycles);

            // A partial fades out below half the sample rate, past which it would come back as a wrong note.
            var audible = Math.Clamp((0.45f - cycles) * 10, 0, 1);
            foreach (ref var sample in samples.AsSpan(block * Block, Block))
            {
                sample += audible * (float)point.Imaginary;
                point *= turn;
            }
        }
    }

    /// <summary>A band of noise around the pitch, as loud as a sine whatever its width.</summary>
    private void AddNoise(float[] samples, float[] frequencies)
    {
        Filter band = default, top = default;
        foreach (var (block, hertz) in frequencies.Index())
        {
            band.Tune(hertz, voice.Sharpness);
            top.Tune(hertz * 2.5f);
            var gain = 0.6f * MathF.Sqrt(Rate * voice.Sharpness / hertz);
            foreach (ref var sample in samples.AsSpan(block * Block, Block))
                sample = top.Pass(band.Pass(gain * random.Range(-1f, 1f)).Band).Low;
        }
    }

    /// <summary>Breaks the sound into grains of uneven loudness, as in paper, gravel or a fuse.</summary>
    private void Crumble(float[] samples)
    {
        float grain = 1, smoothed = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            if (random.Value < voice.GrainsPerSecond / Rate)
                grain = 0.4f + 1.2f * random.Value * random.Value;
            grain *= 1 - 1.5f * voice.GrainsPerSecond / Rate;
            smoothed += (grain - smoothed) / Block;
            sample *= smoothed;
        }
    }

    private void Pass(float[] samples, Sweep cutoff, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
                filter.Tune(cutoff.At(i / Rate / length));
            samples[i] = pick(filter.Pass(samples[i]));
        }
    }

    private void Shape(float[] samples)
    {
        var from = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var to = LoudnessAt((start + Block) / Rate);
            for (var i = 0; i < Block; i++)
                samples[start + i] *= float.Lerp(from, to, (float)i / Block);
            from = to;
        }
    }
}
