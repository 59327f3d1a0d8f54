using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <summary>
/// The "name=value" words of a line, over those that it inherits. An error points at the line that set the value.
/// </summary>
internal sealed class Settings
{
    public static readonly Settings None = new([]);

    private readonly Dictionary<string, (string Text, SourceLine Line)> _values;

    private Settings(Dictionary<string, (string, SourceLine)> values) => _values = values;

    public Settings With(SourceLine line, IEnumerable<string> words, string[] known)
    {
        var values = new Dictionary<string, (string, SourceLine)>(_values);
        foreach (var word in words)
        {
            var parts = word.Split('=', 2);
            if (!known.Contains(parts[0]))
                throw line.Error($"'{parts[0]}' is none of the settings here: {string.Join(", ", known)}.");
            values[parts[0]] = (parts.ElementAtOrDefault(1) ?? "", line);
        }

        return new Settings(values);
    }

    public bool Has(string name) => _values.ContainsKey(name);

    /// <summary>Every value, with those that it inherits, in order of name.</summary>
    public override string ToString() =>
        string.Join(' ', _values.OrderBy(value => value.Key, StringComparer.Ordinal).Select(value => $"{value.Key}={value.Value.Text}"));

    public string? Text(string name) => _values.GetValueOrDefault(name).Text;

    public float Number(string name, float unset, float least, float most) =>
        Text(name) is { } text ? Parse(name, text, least, most) : unset;

    /// <summary>Two numbers written "a:b"; zeros when it is not set.</summary>
    public (float First, float Second) Pair(string name) => Text(name) is { } text ? Pair(name, text) : default;

    public (float First, float Second) Pair(string name, string text) => text.Split(':') is [var first, var second]
        ? (Parse(name, first, -1000, 1000), Parse(name, second, 0, 1000))
        : throw Error(name, $"'{name}' takes two numbers with a colon between them.");

    /// <summary>A frequency, or a sweep written "from>to".</summary>
    public Sweep? Sweep(string name) => Text(name)?.Split('>') is { } ends
        ? new Sweep(Parse(name, ends[0], 20, 15000), Parse(name, ends[^1], 20, 15000))
        : null;

    public ContentError Error(string name, string message) => _values[name].Line.Error(message);

    private float Parse(string name, string text, float least, float most) =>
        float.TryParse(text, out var number) && number >= least && number <= most
            ? number
            : throw Error(name, $"'{name}' takes a number from {least} to {most}, not '{text}'.");
}
