/*
 * Turns the settings of a layer into the typed values that shape a note. They are read once, when
 * the voice is made, so a value out of range throws then, and an absent one takes the default
 * given here. ReadPartials supplies the overtones, either as listed or from the formula of a named
 * wave.
 */
namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <summary>How one note sounds. docs/content.md explains each setting; times are in seconds.</summary>
internal sealed class Voice(Settings settings)
{
    /// <summary>
    /// Layer.Known takes in this list, and Settings.With rejects names outside it, so a setting
    /// read below must be listed here too.
    /// </summary>
    public static readonly string[] Known =
    [
        "wave", "partials", "damp", "detune", "q", "grain", "attack", "decay", "sustain", "release", "bend", "vibrato", "tremolo",
        "low", "high",
    ];

    public bool IsNoise { get; } = settings.Text("wave") == "noise";
    public (float Ratio, float Gain)[] Partials { get; } = ReadPartials(settings);
    public float Damp { get; } = settings.Number("damp", 0, 0, 10);
    public float DetuneCents { get; } = settings.Number("detune", 0, 0, 100);
    public float Sharpness { get; } = settings.Number("q", 1, 0.3f, 60);
    public float GrainsPerSecond { get; } = settings.Number("grain", 0, 0, 2000);
    public float Attack { get; } = settings.Number("attack", 0.002f, 0.0005f, 10);
    public float Decay { get; } = settings.Number("decay", 0.4f, 0.005f, 10);
    public float Sustain { get; } = settings.Number("sustain", 0, 0, 1);
    public float Release { get; } = settings.Number("release", 0.1f, 0.005f, 10);
    public (float Semitones, float Seconds) Bend { get; } = settings.Pair("bend");
    public (float Hertz, float Semitones) Vibrato { get; } = settings.Pair("vibrato");
    public (float Hertz, float Depth) Tremolo { get; } = settings.Pair("tremolo");
    public Sweep? LowPass { get; } = settings.Sweep("low");
    public Sweep? HighPass { get; } = settings.Sweep("high");

    private static (float, float)[] ReadPartials(Settings settings)
    {
        // The fundamental is put in front: "2:0.5,3:0.25" gives (1, 1), (2, 0.5), (3, 0.25). Such
        // a list replaces the partials of the wave.
        if (settings.Text("partials") is { } list)
            return [(1, 1), .. list.Split(',').Select(partial => settings.Pair("partials", partial))];

        return settings.Text("wave") switch
        {
            null or "sine" or "noise" => [(1, 1)],
            "triangle" => Harmonics(7, n => n % 2 / (n * n)),
            "square" => Harmonics(11, n => n % 2 / n),
            "saw" => Harmonics(12, n => 1 / n),
            // A string plucked at a fifth of its length.
            "string" => Harmonics(9, n => MathF.Abs(MathF.Sin(n * MathF.PI / 5)) / MathF.Pow(n, 1.4f)),
            _ => throw settings.Error("wave", "A wave is sine, triangle, square, saw, string or noise."),
        };
    }

    /// <summary>
    /// Gains are relative to the first partial, and those near zero are dropped. A triangle keeps
    /// 1, 3, 5 and 7, with the third at 1/9; a string loses its fifth, where the sine is zero.
    /// </summary>
    private static (float, float)[] Harmonics(int count, Func<float, float> gain) => [.. Enumerable.Range(1, count)
        .Select(n => (Ratio: (float)n, Gain: gain(n) / gain(1)))
        .Where(partial => partial.Gain > 1e-3f)];
}
