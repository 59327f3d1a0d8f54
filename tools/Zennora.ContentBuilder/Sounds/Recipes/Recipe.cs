using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <summary>One clip, as its source describes it.</summary>
internal sealed class Recipe(SourceLine line, string folder, string name, Settings settings)
{
    public static readonly string[] Known =
        ["level", "volume", "step", "bpm", "bar", "bars", "swing", "length", "loop", "room", "delay"];

    private readonly List<Chord[]> _chords = [];
    private readonly float _swing = settings.Number("swing", 0, 0, 0.5f);

    public SourceLine Line => line;
    public string Name => name;
    public string Folder => folder;
    public List<Layer> Layers { get; } = [];

    /// <summary>Its chords and layers as written, by which a copy of another clip is known.</summary>
    public List<string> Body { get; } = [];

    /// <summary>Of its loudest moment, in decibels below full scale.</summary>
    public float Level { get; } = settings.Number("level", -20, -60, -6);

    public float Volume { get; } = settings.Number("volume", 1, 0, 1);

    /// <summary>Seconds; with a tempo, half a beat.</summary>
    public float Step { get; } =
        settings.Has("bpm") ? 30 / settings.Number("bpm", 0, 20, 400) : settings.Number("step", 0.08f, 0.005f, 10);

    public float BarLength => Step * settings.Number("bar", 8, 1, 64);

    public float Bars => settings.Number("bars", _chords.Count, 1, 256);

    public bool Loops => settings.Has("loop");

    /// <summary>Seconds; 0 for a clip that ends when it has died away.</summary>
    public float Length => settings.Number("length", Loops ? Bars * BarLength : 0, 0.01f, 600);

    /// <summary>Seconds until the reverb has died away.</summary>
    public float Room { get; } = settings.Number("room", 0.7f, 0.05f, 8);

    /// <summary>Seconds between echoes.</summary>
    public float Delay => settings.Number("delay", Step * 1.5f, 0.01f, 2);

    /// <summary>A word is a bar; "F,G" shares one between two chords.</summary>
    public void AddChords(SourceLine where, IEnumerable<string> bars) => _chords.AddRange(bars
        .Where(bar => bar != "|")
        .Select(bar => Array.ConvertAll(bar.Split(','), chord =>
            Pitch.ReadChord(chord) ?? throw where.Error($"'{chord}' is not a chord."))));

    public Chord? ChordAt(float seconds)
    {
        if (_chords.Count == 0)
            return null;

        // The margin keeps rounding from giving a note on the bar line the chord before.
        var bar = seconds / BarLength + 1e-3f;
        var chords = _chords[(int)bar % _chords.Count];
        return chords[(int)(bar % 1 * chords.Length)];
    }

    /// <summary>Delays every second step, and what lies around it in proportion.</summary>
    public float Swung(float seconds) => seconds + _swing * (Step - MathF.Abs(seconds % (2 * Step) - Step));
}
