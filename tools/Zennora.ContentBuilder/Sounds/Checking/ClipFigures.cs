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
        return new ClipFigures(
            clip,
            SoundGroups.Of(clip),
            sound.Length,
            Decibels(samples.Max(sample => Math.Abs((int)sample)) / 32768.0),
            Decibels(Math.Sqrt(squares.Average()) / 32768),
            Decibels(Math.Sqrt(LoudestWindow(squares)) / 32768 * clip.Volume),
            Decibels(Math.Sqrt(QuietestEdge(squares)) / 32768),
            (float)Math.Max(Math.Abs(left.Average(sample => (double)sample)), Math.Abs(right.Average(sample => (double)sample))) / 32768,
            new[] { left, right }.Select(channel => SeamFigures.Of(channel, clip.Loops)).Aggregate(SeamFigures.Worse));
    }

    /// <summary>Decibels of full scale, with silence at -120.</summary>
    public static float Decibels(double amplitude) => amplitude > 1e-6 ? (float)(20 * Math.Log10(amplitude)) : -120;

    internal static double RootMeanSquare(ReadOnlySpan<short> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += (double)sample * sample;
        return samples.IsEmpty ? 0 : Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The mean square of the quietest stretch of 50 ms, counted from the start.</summary>
    private static double QuietestEdge(double[] squares)
    {
        var edge = (int)(Edge * SampleRate);
        return squares.Length < edge ? 0 : Enumerable.Range(0, squares.Length / edge).Min(n => squares.AsSpan(n * edge, edge).ToArray().Average());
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

    public static SeamFigures Of(short[] channel, bool loops)
    {
        var edge = Math.Min((int)(ClipFigures.Edge * ClipFigures.SampleRate), channel.Length / 2);
        var (head, tail) = (channel[..edge], channel[^edge..]);

        // Three samples of each side, so that the steps and bends that cross the seam are all among those measured.
        short[] silence = [0, 0, 0];
        short[][] seams = loops ? [[.. tail[^3..], .. head[..3]]] : [[.. silence, .. head[..3]], [.. tail[^3..], .. silence]];
        return new SeamFigures(
            Ratio(seams.Max(seam => Sharpest(seam, Step)), Math.Max(Sharpest(head, Step), Sharpest(tail, Step))),
            Ratio(seams.Max(seam => Sharpest(seam, Bending)), Math.Max(Sharpest(head, Bending), Sharpest(tail, Bending))),
            ClipFigures.Decibels(ClipFigures.RootMeanSquare(head) / 32768),
            ClipFigures.Decibels(ClipFigures.RootMeanSquare(tail) / 32768),
            Largest(channel, edge));

        static float Ratio(int seam, int near) => (float)seam / (near + Slack);
    }

    public static SeamFigures Worse(SeamFigures one, SeamFigures other) => new(
        Math.Max(one.Jump, other.Jump), Math.Max(one.Bend, other.Bend), Math.Max(one.Head, other.Head), Math.Max(one.Tail, other.Tail),
        Math.Min(one.Swing, other.Swing));

    private static float Largest(short[] channel, int edge)
    {
        var levels = Enumerable.Range(0, channel.Length / edge)
            .Select(window => ClipFigures.Decibels(ClipFigures.RootMeanSquare(channel.AsSpan(window * edge, edge)) / 32768))
            .ToArray();
        return levels.Length < 2 ? 0 : levels.Zip(levels[1..], (one, next) => Math.Abs(next - one)).Max();
    }

    private static int Step(short[] wave, int i) => Math.Abs(wave[i] - wave[i - 1]);

    private static int Bending(short[] wave, int i) => i < 2 ? 0 : Math.Abs(wave[i] - 2 * wave[i - 1] + wave[i - 2]);

    private static int Sharpest(short[] wave, Func<short[], int, int> measure) =>
        Enumerable.Range(1, wave.Length - 1).Max(i => measure(wave, i));
}
