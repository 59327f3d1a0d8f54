/*
 * Renders short recipes and checks the sound itself, then the errors for faulty or missing
 * recipes. Render writes a recipe, builds it and returns the left channel of the clip, on which
 * the tests count zero crossings for pitch or compare neighbouring samples for clicks. The error
 * tests add AudioConfigStep, which knows the clips that must exist.
 */
using System.IO;
using System.Runtime.InteropServices;
using Zennora.ContentBuilder.Sounds;
using Zennora.Platform.Audio;

namespace Zennora.ContentBuilder.Tests.Sounds;

public sealed class SoundStepTests : BuilderTest
{
    /// <summary>
    /// Has to match the rate of the rendered file, since the tests turn seconds into sample
    /// positions with it.
    /// </summary>
    private const int Rate = 32000;

    /// <summary>
    /// The voice tone holds its level and has no reverb, so a note's pitch can be measured without
    /// traces of the one before.
    /// </summary>
    public SoundStepTests() => Write("content/sound/voices.sound", "voice tone sustain=1 release=.01 reverb=0");

    [Theory]
    [InlineData("tone : A4 A5 300hz C4", new[] { 440, 880, 300, 262 })]
    [InlineData("tone transpose=12 : (A3 .)*2", new[] { 440, 0, 440, 0 })]
    [InlineData("tone : A4 - |\n | $rise", new[] { 440, 440, 523, 587 })]
    [InlineData("chords Am F,G\n tone : 1 3", new[] { 220, 262, 349, 247 })]
    [InlineData("chords C C\n tone from=2 octave=3 : 8", new[] { 0, 0, 262, 262 })]
    public void PlaysEachNoteInTuneAndOnItsStep(string layers, int[] hertz)
    {
        var samples = Render($"phrase rise : C5 D5\nclip Test step=1 bar=2 length=4\n {layers}");

        Assert.All(hertz, (expected, second) =>
        {
            // Takes the middle half second of each one-second step, away from the start and end of
            // the note. A tone crosses zero twice per cycle, so the crossings in half a second
            // equal its frequency: 440 Hz gives 440. A rest gives 0.
            var middle = samples[(second * Rate + Rate / 4)..(second * Rate + 3 * Rate / 4)];
            var crossings = middle.Zip(middle[1..]).Count(pair => pair.First < 0 != pair.Second < 0);
            Assert.InRange(crossings, expected - 2, expected + 2);
        });
    }

    [Fact]
    public void ALoopCarriesItsTailOverTheSeam()
    {
        // The note starts on the last of eight steps, at 0.7 s of 0.8 s, and rings for longer than
        // is left, so its tail has to go on at the start.
        var samples = Render("clip Test loop bars=1 step=.1\n tone sustain=0 decay=3 : . . . . . . . 207hz");

        Assert.Equal(Rate * 8 / 10, samples.Length);
        // One cycle of 207 Hz is about 155 samples, so the first 200 hold a full swing and show
        // how loud the tail still is.
        Assert.True(samples[..200].Max() > samples.Max() / 2);
        AssertSmooth([.. samples[^3..], .. samples[..3]], samples);
    }

    [Theory]
    [InlineData("clip A\n harp : C4", "(3): There is no voice 'harp'")]
    [InlineData("clip A\n tone : C4*8\n | H4", "(4): 'H4' is not a note")]
    [InlineData("clip A\n tone : 1", "(3): '1' is not a note")]
    [InlineData("clip A\n tone decy=1 : C4", "(3): 'decy' is none of")]
    [InlineData("voice v decay=-1\nclip A\n v : C4", "(2): 'decay' takes a number")]
    [InlineData("clip A bar=2\n tone : C4 C4 | C4 |", "(3): Bar 2 has 1 steps, not 2")]
    [InlineData("clip A\n tone : (C4", "(3): A bracket is not closed")]
    [InlineData("clip A loop\n tone : C4", "(2): A loop needs")]
    [InlineData("clip A", "(2): 'A' has no notes")]
    [InlineData("voice same like tone\nclip A level=-20\n tone : C4\nclip B level=-30\n same : C4", "(5): 'B' plays just what 'A' does")]
    public void PointsAtTheLineOfAFault(string recipe, string error)
    {
        Write("content/sound/test.sound", $"folder Audio\n{recipe}");

        Assert.StartsWith("test.sound" + error, Assert.Single(ErrorsOf(new SoundStep(), new AudioConfigStep())));
    }

    [Fact]
    public void ASoundThatTheGameOrItsBoardNamesMustHaveARecipe()
    {
        // A folder line holds for the clips after it until the next one, so CubeFall belongs to
        // the board's folder.
        Write("content/sound/test.sound", "folder Audio\nclip ButtonTap\n tone : C4\nfolder Match2/Audio/Sounds\nclip CubeFall\n tone : C5");

        var errors = ErrorsOf(new SoundStep(), new AudioConfigStep());

        Assert.Contains(errors, error => error.Contains("'Match2Gameplay4' in the folder 'Audio'"));
        Assert.Contains(errors, error => error.Contains("'LevelCompleteStarReceived3' in the folder 'Audio'"));
        Assert.Contains(errors, error => error.Contains("'CubeMatch1' in any of the folders 'Match2/Audio/CHANNEL'"));
        Assert.DoesNotContain(errors, error => error.Contains("'ButtonTap'") || error.Contains("'CubeFall'"));
    }

    /// <summary>A click is a sharper bend than any that the sound itself makes.</summary>
    private static void AssertSmooth(short[] seam, short[] sound)
    {
        // The bend is the second difference: 10, 20, 30 gives 0, and 10, 20, 60 gives 30. The
        // added 4 leaves room for rounding in very quiet sounds.
        Assert.InRange(SharpestBend(seam), 0, SharpestBend(sound) * 1.5 + 4);

        static int SharpestBend(short[] wave) =>
            Enumerable.Range(2, wave.Length - 2).Max(i => Math.Abs(wave[i] - 2 * wave[i - 1] + wave[i - 2]));
    }

    private static short[] LeftChannel(byte[] file)
    {
        var pcm = Wav.Read("", () => new MemoryStream(file)).ReadPcm();
        // Samples alternate between left and right, so the even ones are the left channel.
        return [.. MemoryMarshal.Cast<byte, short>(pcm.AsSpan()).ToArray().Where((_, i) => i % 2 == 0)];
    }

    /// <summary>
    /// The recipe must define a clip named Test, because that is the file read back.
    /// </summary>
    private short[] Render(string recipe)
    {
        Write("content/sound/test.sound", $"folder Audio\n{recipe}");
        Build(new SoundStep());
        return LeftChannel(Built("resources/Audio/Test.wav"));
    }
}
