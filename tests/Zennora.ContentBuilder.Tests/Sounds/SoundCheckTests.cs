/*
 * Measures made-up waves and the real recipes against the sound limits. The first two tests build
 * WAV data from a function of time, turn it into ClipFigures and ask SoundLimits for faults, so a
 * single flaw can be put into an otherwise good tone. The last test copies the repository's own
 * recipes into the test folder, builds them and expects no fault at all.
 */
using System.IO;
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Sounds;
using Zennora.ContentBuilder.Sounds.Checking;
using Zennora.Platform.Audio;

namespace Zennora.ContentBuilder.Tests.Sounds;

public sealed class SoundCheckTests : BuilderTest
{
    private const int Rate = ClipFigures.SampleRate;

    /// <summary>
    /// The faults depend on the kind of clip as well as on its wave: the same tone passes as this
    /// short loop, repeats too soon as Tune and starts too abruptly as Tap.
    /// </summary>
    private static readonly BuiltClip Loop = new("Match2/Audio/Sounds", "RadialPUFuze", 1, Loops: true);
    private static readonly BuiltClip Tune = new("Audio", "Music_HO", 0.5f, Loops: true);
    private static readonly BuiltClip Tap = new("Audio", "ButtonTap", 1, Loops: false);

    public static TheoryData<string, string?> Faults => new()
    {
        { "steady", null },
        { "cut short", "clicks where it loops" },
        { "gap", "falls nearly silent" },
        { "fading", "it loops from" },
        { "full scale", "is above -4.5 dB" },
        { "whisper", "is below -30.0 dB" },
        { "off centre", "off centre" },
        { "short tune", "repeats after 2.0 s" },
        { "abrupt tap", "clicks where it starts or ends" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void MeasuresWhatTheEarWouldCatch(string sound, string? fault)
    {
        // Each wave departs from the steady tone in one way. Fading drops from 0.25 to 0.25 - 0.46
        // * 0.5 = 0.02 at its end, and full scale goes past 1, so Wav cuts its peaks off.
        var (clip, seconds, wave) = sound switch
        {
            // 400 Hz fills 0.5 s with whole cycles, and leaves a quarter of one over in 0.498125 s.
            "steady" => (Loop, 0.5f, Sine(0.25)),
            "cut short" => (Loop, 0.498125f, Sine(0.25)),
            "gap" => (Loop, 0.5f, Gated(Sine(0.25), 0.2, 0.35)),
            "fading" => (Loop, 0.5f, t => Sine(0.25 - 0.46 * t)(t)),
            "full scale" => (Loop, 0.5f, Sine(1.2)),
            "whisper" => (Loop, 0.5f, Sine(0.01)),
            "off centre" => (Loop, 0.5f, t => Sine(0.25)(t) + 0.003),
            "short tune" => (Tune, 2f, Sine(0.25)),
            _ => (Tap, 0.5f, Sine(0.25)),
        };

        var faults = SoundLimits.Faults([ClipFigures.Of(clip, Wav(seconds, wave))]).ToList();

        // A flawed wave may break more than one limit, so only the steady one is held to an exact
        // result.
        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void ALoudnessIsJudgedAgainstTheRestOfItsGroupAndItsVolume()
    {
        // Clips 0 to 5 set the usual loudness. Clip 6 has a quarter of the volume, clip 7 a fifth
        // of the amplitude, and clip 8 is as quiet as 7 but is the clock. Faded keeps the abrupt
        // ends of a bare sine from adding faults; its 1 - t fits only clips of one second.
        var figures = new[] { 0.25, 0.25, 0.25, 0.25, 0.25, 0.25, 0.25, 0.05, 0.05 }.Select((amplitude, i) => ClipFigures.Of(
            new BuiltClip("Audio", i < 8 ? "HO_win" : "HO_clock", i == 6 ? 0.25f : 1, false), Wav(1, Faded(Sine(amplitude)))));

        var faults = SoundLimits.Faults([.. figures]).ToList();

        // A fifth of the others' amplitude is 14 dB down, and a quarter of the volume 12 dB: too quiet, but for a clock.
        Assert.Equal(2, faults.Count);
        Assert.All(faults, fault => Assert.StartsWith("Audio/HO_win: at -", fault));
    }

    [Fact]
    public void EveryShippedClipKeepsToTheLimits()
    {
        var shipped = Path.Combine(RepositoryRoot(), "content", "sound");
        // The path below the sound folder is kept, so recipes in subfolders stay there.
        foreach (var file in Directory.GetFiles(shipped, "*.sound", SearchOption.AllDirectories))
            Write(Path.Combine("content", "sound", Path.GetRelativePath(shipped, file)), File.ReadAllText(file));
        using var build = new ContentBuild(Repository);

        build.Run(new SoundStep(), new AudioConfigStep());

        Assert.Empty(build.Errors);
        // Measuring works on what the build has made, so it comes after Run and after the check
        // for errors.
        var figures = SoundCheck.Measure(build);
        // Proves that each of the four groups holds at least one clip; an empty group would pass
        // the limits without being tested.
        Assert.Equal([SoundGroup.Interface, SoundGroup.Effects, SoundGroup.Board, SoundGroup.Music],
            figures.Select(clip => clip.Group).Distinct().Where(group => group != SoundGroup.Other).Order());
        Assert.Empty(SoundLimits.Faults(figures));
    }

    private static Func<double, double> Sine(double amplitude) => t => amplitude * Math.Sin(Math.Tau * 400 * t);

    private static Func<double, double> Gated(Func<double, double> wave, double from, double to) =>
        t => t >= from && t < to ? 0 : wave(t);

    /// <summary>Rises and falls over 20 ms at either end, as a finished clip does.</summary>
    private static Func<double, double> Faded(Func<double, double> wave) =>
        t => wave(t) * Math.Clamp(Math.Min(t, 1 - t) / 0.02, 0, 1);

    private static byte[] Wav(float seconds, Func<double, double> wave)
    {
        // Two channels are interleaved, and i / 2 is a whole-number division, so samples 0 and 1
        // both belong to frame 0 and get the same value. The clamp is needed because 1.0 * 32768
        // is one more than a short can hold.
        var samples = new short[2 * (int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Clamp(Math.Round(wave(i / 2 / (double)Rate) * 32768), short.MinValue, short.MaxValue);
        // The longer name is needed because this method hides the class Wav.
        return Platform.Audio.Wav.Write(samples, Rate, channels: 2);
    }

    private static string RepositoryRoot()
    {
        var folder = AppContext.BaseDirectory;
        // Climbs from the test binaries to the folder with the solution file. GetDirectoryName
        // returns null above the root, which ends the search with an exception.
        while (!File.Exists(Path.Combine(folder, "Zennora.slnx")))
            folder = Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder;
    }
}
