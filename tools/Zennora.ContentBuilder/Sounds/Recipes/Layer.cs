/*
 * Turns one voice line of a clip into timed notes. RecipeBook builds a Layer, which reads its
 * voice settings at once, and then appends the steps to the empty Pattern. Play has to wait until
 * the clip's chords and patterns are read. It lays the pattern out in seconds, and Tones splits
 * each step into the tones that sound together.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Time;

namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <param name="Start">Seconds into the clip.</param>
/// <param name="Length">Seconds for which it is held, or over which it glides.</param>
/// <param name="Pan">From -1, left, to 1.</param>
internal readonly record struct Note(float Start, float Length, Sweep Pitch, float Gain, float Pan);

/// <summary>A voice playing a pattern: one indented line of a clip.</summary>
internal sealed class Layer(SourceLine line, Settings settings, Recipe clip)
{
    public static readonly string[] Known =
    [
        .. Voice.Known, "gain", "pan", "spread", "reverb", "echo", "at", "step", "span", "from", "to", "octave", "transpose",
        "strum", "fade", "loose",
    ];

    private const float AccentDecibels = 4, GhostDecibels = -6;

    public Pattern Pattern { get; } = new();
    public Voice Voice { get; } = new(settings);
    public float Reverb { get; } = settings.Number("reverb", 0.2f, 0, 2);
    public float Echo { get; } = settings.Number("echo", 0, 0, 1);

    /// <summary>
    /// "span" stretches the step: with span=2, a bar of 8 clip steps holds 4 steps of this pattern.
    /// </summary>
    private float Step => settings.Number("step", clip.Step, 0.005f, 10) * settings.Number("span", 1, 0.1f, 64);

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>In a clip of bars the pattern repeats to fill them; in any other it plays once.</summary>
    public IEnumerable<Note> Play(RandomStream random)
    {
        var round = Pattern.Length * Step;
        // The round is a divisor below, so it may not be 0. A pattern of rests has a length and
        // passes.
        if (round == 0)
            throw line.Error("This line has no notes.");

        var first = settings.Number("at", 0, 0, 600) + (settings.Number("from", 1, 1, 999) - 1) * clip.BarLength;
        var end = clip.Bars > 0 ? settings.Number("to", clip.Bars, 1, clip.Bars) * clip.BarLength : first + round;
        var notes = Pattern.Notes(clip.BarLength / Step);
        var fade = settings.Number("fade", 0, -60, 60);
        // With 6 steps to the round and 2 bars of 8, 16 / 6 + 1 gives 3 rounds, and the filter
        // drops notes that would start at step 16 or later. The hundredth of a step absorbs
        // rounding.
        return
            from repeat in Enumerable.Range(0, (int)Math.Max(0, (end - first) / round + 1))
            from note in notes
            let start = first + repeat * round + note.Start * Step
            where start < end - Step / 100
            from tone in Tones(note.Text, note.Line, start, note.Steps * Step, random)
            select tone with { Gain = tone.Gain * Amplitude(fade * (start - first) / (end - first)) };
    }

    /// <summary>"C4+E4" sounds together and "C4>G4" glides; a last "!" is louder and "?" softer.</summary>
    private IEnumerable<Note> Tones(string text, SourceLine where, float start, float length, RandomStream random)
    {
        var (loose, spread) = (settings.Number("loose", 0, 0, 1), settings.Number("spread", 0, 0, 1));
        // The mark ends the whole step, so in "C4+E4!" both tones are 4 dB louder.
        var touch = text[^1] switch { '!' => AccentDecibels, '?' => GhostDecibels, _ => 0 };
        var decibels = settings.Number("gain", 0, -60, 24) + touch;
        foreach (var (index, tone) in text.TrimEnd('!', '?').Split('+').Index())
        {
            // Without ">" both ends are the same element, and the pitch stays put.
            var ends = tone.Split('>');
            yield return new Note(
                clip.Swung(start) + index * settings.Number("strum", 0, 0, 1) + loose * random.Range(0, 0.03f),
                length,
                new Sweep(Frequency(ends[0]), Frequency(ends[^1])),
                Amplitude(decibels - loose * random.Range(0, 8f)),
                Math.Clamp(settings.Number("pan", 0, -1, 1) + random.Range(-spread, spread), -1, 1));
        }

        // A pitch that cannot be read is null, which the multiplication passes on to the throw.
        // The chord is the one at the start before swing, and "octave" matters only to chord
        // tones.
        float Frequency(string pitch) =>
            Pitch.Frequency(pitch, clip.ChordAt(start), (int)settings.Number("octave", 4, 1, 8))
            * MathF.Pow(2, settings.Number("transpose", 0, -48, 48) / 12)
            ?? throw where.Error($"'{pitch}' is not a note, a frequency such as 440hz, or a tone of this clip's chords.");
    }
}
