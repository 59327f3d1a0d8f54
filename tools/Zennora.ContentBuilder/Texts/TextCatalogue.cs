using System.Text;
using System.Text.RegularExpressions;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Localisation;
using Zennora.Platform.Text;

namespace Zennora.ContentBuilder.Texts;

/// <summary>Every text by language and term. A step that runs before <see cref="TextTableStep"/> may add its own.</summary>
public sealed partial class TextCatalogue
{
    internal SortedDictionary<string, SortedDictionary<string, TextEntry>> Languages { get; } =
        new(StringComparer.Ordinal) { [LocalizationManager.DefaultLanguage] = new(StringComparer.Ordinal) };

    /// <summary>The language that the others are checked against.</summary>
    internal SortedDictionary<string, TextEntry> English => Languages[LocalizationManager.DefaultLanguage];

    public bool Has(LocalesCategory category, string key) => English.ContainsKey(TermOf(category, key));

    /// <exception cref="ContentError">The text is empty, has a stray brace, or its key is taken.</exception>
    public void Add(string language, LocalesCategory category, string key, string text, SourceLine source)
    {
        Languages.TryAdd(language, new(StringComparer.Ordinal));
        var term = TermOf(category, key);
        if (Languages[language].TryGetValue(term, out var first))
            throw source.Error($"'{term}' already has a text, on line {first.Source.Number} of {first.Source.File.Name}.");

        // Entered before it is checked, so that a faulty text is not also reported as missing.
        var placeholders = Placeholder().Matches(text).Select(match => $"{{{match.Groups["index"]}}}").Distinct().Order();
        Languages[language][term] = new TextEntry(key, text, string.Join(' ', placeholders), source);
        if (text.Length == 0)
            throw source.Error($"'{term}' has no text.");

        try
        {
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            throw source.Error($"'{term}' has a brace that is not part of a placeholder such as {{0}}.");
        }
    }

    private static string TermOf(LocalesCategory category, string key) =>
        category == LocalesCategory.Default ? key : $"{category}/{key}";

    [GeneratedRegex(@"\{(?<index>\d+)")]
    private static partial Regex Placeholder();
}

internal sealed record TextEntry(string Key, string Text, string Placeholders, SourceLine Source);
