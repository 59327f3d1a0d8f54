using System.Text;
using Zennora.ContentBuilder.Sounds.Recipes;
using Zennora.Platform.Assets;
using Zennora.Platform.Audio;
using Zennora.Platform.Time;

namespace Zennora.ContentBuilder.Sounds.Synthesis;

/// <summary>Plays a recipe into a stereo WAV file.</summary>
internal static class Mixer
{
    public const int SampleRate = 32000;

    /// <summary>Added to silence in feedback loops, where numbers would otherwise get so small that the processor crawls.</summary>
    public const float Floor = 1e-15f;

    // Several clips sound at once, so none may come near full scale.
    private const float HighestPeak = 0.56f;
    private const float Inaudible = 0.002f;
    private const int Moment = SampleRate / 20;

    public static byte[] Render(Recipe recipe)
    {
        if (recipe.Loops && recipe.Length == 0)
            throw recipe.Line.Error("A loop needs chords, 'bars' or a 'length'.");

        var mix = Perform(recipe);
        RemoveRumble(mix);
        mix = recipe.Loops ? Wrap(mix, Samples(recipe.Length)) : Trim(mix, Samples(recipe.Length));

        var gain = short.MaxValue * Math.Min(Layer.Amplitude(recipe.Level) / LoudestMoment(mix), HighestPeak / Peak(mix));
        var samples = new short[2 * mix.Length];
        for (var i = 0; i < mix.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((short)MathF.Round(mix[i].X * gain), (short)MathF.Round(mix[i].Y * gain));
        return Wav.Write(samples, SampleRate, channels: 2);
    }

    /// <summary>The left and right gains that keep a sound as loud wherever it stands.</summary>
    public static Vector2 Panned(float pan) => new(MathF.Sqrt((1 - pan) / 2), MathF.Sqrt((1 + pan) / 2));

    private static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static Vector2[] Perform(Recipe recipe)
    {
        var random = new RandomStream((long)Hash128.Of(Encoding.UTF8.GetBytes(recipe.Name)).Value);
        var tones = new Dictionary<(Layer, Sweep, float), float[]>();
        var played = recipe.Layers
            .SelectMany(layer => layer.Play(random), (layer, note) => (Layer: layer, Note: note, Sound: SoundOf(layer, note)))
            .ToList();
        if (played.Count == 0)
            throw recipe.Line.Error($"'{recipe.Name}' has no notes.");

        var hasEcho = recipe.Layers.Any(layer => layer.Echo > 0);
        var tail = recipe.Room * 1.2f + (hasEcho ? Ambience.Echoes * recipe.Delay : 0);
        var mix = new Vector2[played.Max(each => Samples(each.Note.Start) + each.Sound.Length) + Samples(tail)];
        var (reverb, echo) = (new float[mix.Length], new float[mix.Length]);
        foreach (var (layer, note, sound) in played)
        {
            var (start, sides) = (Samples(note.Start), Panned(note.Pan));
            for (var i = 0; i < sound.Length; i++)
            {
                var sample = sound[i] * note.Gain;
                mix[start + i] += sample * sides;
                reverb[start + i] += sample * layer.Reverb;
                echo[start + i] += sample * layer.Echo;
            }
        }

        if (hasEcho)
            Ambience.AddEcho(echo, recipe.Delay, mix);
        Ambience.AddReverb(reverb, recipe.Room, mix);
        return Peak(mix) > 1e-6f ? mix : throw recipe.Line.Error($"'{recipe.Name}' is silent.");

        // A tune has few different notes; only noise must be new each time.
        float[] SoundOf(Layer layer, Note note)
        {
            var key = (layer, note.Pitch, note.Length);
            if (layer.Voice.IsNoise || !tones.ContainsKey(key))
                tones[key] = new Synthesiser(layer.Voice, note.Pitch, note.Length, random).Render();
            return tones[key];
        }
    }

    private static void RemoveRumble(Vector2[] mix)
    {
        var drift = Vector2.Zero;
        foreach (ref var frame in mix.AsSpan())
            frame -= drift += (frame - drift + new Vector2(Floor)) * (MathF.Tau * 25 / SampleRate);
    }

    /// <summary>What rings on past the end sounds over the beginning, just as in a second round, so the loop has no seam.</summary>
    private static Vector2[] Wrap(Vector2[] mix, int length)
    {
        var loop = new Vector2[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    /// <summary>Ends the clip at the given length or, without one, where it has died away, and fades into that end.</summary>
    private static Vector2[] Trim(Vector2[] mix, int length)
    {
        var threshold = Peak(mix) * Inaudible;
        Array.Resize(ref mix, length > 0 ? length : Array.FindLastIndex(mix, frame => Height(frame) > threshold) + 1);
        var fade = Math.Min(Moment, mix.Length / 4);
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
        return mix;
    }

    private static float Height(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static float Peak(Vector2[] mix) => mix.Max(Height);

    /// <summary>
    /// The greatest root mean square of any twentieth of a second: closer to how loud a clip seems than its peak.
    /// </summary>
    private static float LoudestMoment(Vector2[] mix)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i].LengthSquared() - (i >= Moment ? mix[i - Moment].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (2 * Moment));
    }
}
