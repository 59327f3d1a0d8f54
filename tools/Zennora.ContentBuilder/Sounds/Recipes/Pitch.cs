using System.Text.RegularExpressions;

namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <summary>A frequency that moves evenly, to the ear, from one value to another.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, Math.Min(progress, 1));
}

/// <summary>Semitones above C of a chord's root, and above the root of its other tones.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth, int Seventh);

/// <summary>Reads the names of notes and chords.</summary>
internal static partial class Pitch
{
    // Roots from G up are taken an octave lower, so that an accompaniment stays around C.
    private const int HighestRoot = 6;

    /// <summary>"C5", "F#4", "Bb3", "440hz", or a tone of the chord such as "1", "3", "5" or "8". Null for anything else.</summary>
    public static float? Frequency(string text, Chord? chord, int octave)
    {
        if (text.EndsWith("hz"))
            return float.TryParse(text[..^2], out var hertz) && hertz is >= 20 and <= 15000 ? hertz : null;
        if (NoteName().Match(text) is { Success: true } note)
            return Frequency(int.Parse(note.Groups[2].Value), Semitones(note.Groups[1].Value));
        if (chord is not var (root, third, fifth, seventh) || !int.TryParse(text, out var degree) || degree < 1)
            return null;

        int[] scale = [0, 2, third, 5, fifth, 9, seventh];
        return Frequency(octave + (degree - 1) / scale.Length, root + scale[(degree - 1) % scale.Length]);
    }

    /// <summary>"C", "Am", "G7", "Dm7", "Fmaj7", "Gsus" or "Bdim". Null for anything else.</summary>
    public static Chord? ReadChord(string text)
    {
        if (ChordName().Match(text) is not { Success: true } name)
            return null;

        var root = Semitones(name.Groups[1].Value);
        root -= root > HighestRoot ? 12 : 0;
        return name.Groups[2].Value switch
        {
            "m" or "m7" => new Chord(root, 3, 7, 10),
            "7" => new Chord(root, 4, 7, 10),
            "sus" => new Chord(root, 5, 7, 10),
            "dim" => new Chord(root, 3, 6, 10),
            _ => new Chord(root, 4, 7, 11),
        };
    }

    private static float Frequency(int octave, int semitones) => 440 * MathF.Pow(2, octave - 4 + (semitones - 9) / 12f);

    private static int Semitones(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^([A-G][#b]?)([0-9])$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^([A-G][#b]?)(m|7|m7|maj7|sus|dim|)$")]
    private static partial Regex ChordName();
}
