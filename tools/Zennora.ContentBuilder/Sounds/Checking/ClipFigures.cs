using System.IO;
using System.Runtime.InteropServices;
using Zennora.Platform.Audio;

namespace Zennora.ContentBuilder.Sounds.Checking;

/// <summary>
/// How one built clip measures: enough to judge levels, clipping and seams without listening. Levels are in decibels of full
/// scale, over both channels.
/// </summary>
/// <param name="Loudness">The root mean square of its loudest 400 ms, at the volume that it is played at.</param>
/// <param name="Quietest">The level of its quietest 50 ms.</param>
/// <param name="DcOffset">The mean of the channel that is furthest from zero, as a part of full scale.</param>
/// <param name="Seam">For a loop, where its end runs into its start; for any other clip, both of its edges with silence.</param>
public sealed record ClipFigures(
    BuiltClip Clip, SoundGroup Group, float Seconds, float Peak, float Rms, float Loudness, float Quietest, float DcOffset,
    SeamFigures Seam)
{
    public const int SampleRate = 32000;

    /// <summary>About as long as the ear takes to add up how loud a sound is.</summary>
    public const float LoudnessWindow = 0.4f;

    /// <summary>The stretch on either side of a seam that it is compared with, and whose levels are compared.</summary>
    public const float Edge = 0.05f;

    public static ClipFigures Of(BuiltClip clip, byte[] wav)
    {
        var sound = Wav.Read(clip.Path, () => new MemoryStream(wav));
        if (sound.Channels != 2 || sound.SampleRate != SampleRate)
            throw new InvalidDataException($"'{clip.Path}' is not 16-bit stereo at {SampleRate} Hz.");

        var samples = MemoryMarshal.Cast<byte, short>(sound.ReadPcm().AsSpan()).ToArray();
        var (left, right) = (Channel(samples, 0), Channel(samples, 1));
        var squares = left.Zip(right, (l, r) => ((double)l * l + (double)r * r) / 2).ToArray();
        var stretches = Stretches(squares);
        return new ClipFigures(
            clip,
            SoundGroups.Of(clip),
            sound.Length,
            Decibels(samples.Max(sample => Math.Abs((int)sample)) / 32768.0),
            Level(squares),
            Decibels(Math.Sqrt(LoudestWindow(squares)) / 32768 * clip.Volume),
            stretches.Min(),
            (float)Math.Max(Math.Abs(left.Average(sample => (double)sample)), Math.Abs(right.Average(sample => (double)sample))) / 32768,
            SeamFigures.Of([left, right], squares, stretches, clip.Loops));
    }

    /// <summary>Decibels of full scale, with silence at -120.</summary>
    public static float Decibels(double amplitude) => amplitude > 1e-6 ? (float)(20 * Math.Log10(amplitude)) : -120;

    /// <summary>The root mean square of sixteen-bit samples, squared, in decibels.</summary>
    internal static float Level(ReadOnlySpan<double> squares)
    {
        double sum = 0;
        foreach (var square in squares)
            sum += square;
        return squares.IsEmpty ? -120 : Decibels(Math.Sqrt(sum / squares.Length) / 32768);
    }

    /// <summary>The level of each 50 ms from the start; a clip shorter than that is one stretch.</summary>
    private static float[] Stretches(double[] squares)
    {
        var edge = Math.Min((int)(Edge * SampleRate), squares.Length);
        return [.. Enumerable.Range(0, squares.Length / edge).Select(n => Level(squares.AsSpan(n * edge, edge)))];
    }

    private static short[] Channel(short[] samples, int channel) => [.. samples.Where((_, i) => i % 2 == channel)];

    /// <summary>The mean square of the loudest window; a clip shorter than one counts as followed by silence.</summary>
    private static double LoudestWindow(double[] squares)
    {
        var window = (int)(LoudnessWindow * SampleRate);
        double sum = 0, most = 0;
        for (var i = 0; i < squares.Length; i++)
        {
            sum += squares[i] - (i >= window ? squares[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return most / window;
    }
}

/// <param name="Jump">The greatest step between neighbouring samples across the seam, over the greatest near it.</param>
/// <param name="Bend">The same for the change of slope, which is what the ear hears as a click.</param>
/// <param name="Head">The level of the first 50 ms.</param>
/// <param name="Tail">The level of the last 50 ms.</param>
/// <param name="Swing">The greatest change of level from one 50 ms to the next anywhere else in the clip.</param>
public sealed record SeamFigures(float Jump, float Bend, float Head, float Tail, float Swing)
{
    /// <summary>So many sixteen-bit steps are allowed however quiet the sound near the seam is.</summary>
    public const int Slack = 4;

    /// <param name="stretches">The level of each 50 ms, in order.</param>
    public static SeamFigures Of(short[][] channels, double[] squares, float[] stretches, bool loops)
    {
        var edge = Math.Min((int)(ClipFigures.Edge * ClipFigures.SampleRate), squares.Length / 2);
        var sharpness = channels.Select(channel => Sharpness(channel, edge, loops)).ToList();
        return new SeamFigures(
            sharpness.Max(each => each.Jump),
            sharpness.Max(each => each.Bend),
            ClipFigures.Level(squares.AsSpan(0, edge)),
            ClipFigures.Level(squares.AsSpan(squares.Length - edge)),
            stretches.Length < 2 ? 0 : stretches.Zip(stretches[1..], (one, next) => Math.Abs(next - one)).Max());
    }

    private static (float Jump, float Bend) Sharpness(short[] channel, int edge, bool loops)
    {
        var (head, tail) = (channel[..edge], channel[^edge..]);

        // Three samples of each side, so that the steps and bends that cross the seam are all among those measured.
        short[] silence = [0, 0, 0];
        short[][] seams = loops ? [[.. tail[^3..], .. head[..3]]] : [[.. silence, .. head[..3]], [.. tail[^3..], .. silence]];
        return (
            Ratio(seams.Max(seam => Sharpest(seam, Step)), Math.Max(Sharpest(head, Step), Sharpest(tail, Step))),
            Ratio(seams.Max(seam => Sharpest(seam, Bending)), Math.Max(Sharpest(head, Bending), Sharpest(tail, Bending))));

        static float Ratio(int seam, int near) => (float)seam / (near + Slack);
    }

    private static int Step(short[] wave, int i) => Math.Abs(wave[i] - wave[i - 1]);

    private static int Bending(short[] wave, int i) => i < 2 ? 0 : Math.Abs(wave[i] - 2 * wave[i - 1] + wave[i - 2]);

    private static int Sharpest(short[] wave, Func<short[], int, int> measure) =>
        Enumerable.Range(1, wave.Length - 1).Max(i => measure(wave, i));
}
