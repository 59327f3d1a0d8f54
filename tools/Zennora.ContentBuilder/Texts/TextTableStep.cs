/*
 * Checks the catalogue of texts that the build shares and writes one JSON file for each language,
 * a flat map from key to text. Run first holds English against the required keys; then, language
 * by language, it reports what Differences yields and writes the table. No branch here skips a
 * table that has faults.
 */
using Newtonsoft.Json;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Localisation;
using Zennora.Platform.Text;

namespace Zennora.ContentBuilder.Texts;

/// <summary>
/// Writes each language's table. The game shows a bare key where a text is missing, so English must have
/// every required key, and any other language exactly what English has.
/// </summary>
public sealed class TextTableStep(IEnumerable<(LocalesCategory Category, string Key)> required) : IContentStep
{
    /// <summary>Requires the keys of <see cref="LocalizationKeys"/>.</summary>
    public TextTableStep() : this(
        from table in typeof(LocalizationKeys).GetNestedTypes()
        from property in table.GetProperties()
        let key = property.Name == nameof(LocalizationKeys.UI.EN_US) ? "EN-US" : property.Name
        select (Enum.Parse<LocalesCategory>(table.Name), key))
    {
    }

    public void Run(ContentBuild build)
    {
        var texts = build.Shared<TextCatalogue>();
        // A missing key has no entry whose source could be named, so the error points at the
        // default language's folder.
        foreach (var (category, key) in required.Where(term => !texts.Has(term.Category, term.Key)))
            build.Report(build.Error($"English lacks '{category}/{key}'.", $"{TextStep.Folder}/{LocalizationManager.DefaultLanguage}"));

        foreach (var (language, entries) in texts.Languages)
        {
            foreach (var error in Differences(language, entries, texts.English))
                build.Report(error);

            // Only the text goes out; the source and the placeholders serve the checks above.
            var table = entries.ToDictionary(entry => entry.Key, entry => entry.Value.Text);
            build.Write($"{LocalizationManager.Folder}/{language}.json", JsonConvert.SerializeObject(table));
        }
    }

    private static IEnumerable<ContentError> Differences(
        string language, IDictionary<string, TextEntry> entries, IDictionary<string, TextEntry> english)
    {
        // A missing key is reported at the English entry, the only one there is; differing
        // placeholders are reported at the translation.
        foreach (var (term, original) in english)
            if (!entries.TryGetValue(term, out var entry))
                yield return original.Source.Error($"{language} lacks '{term}'.");
            else if (entry.Placeholders != original.Placeholders)
                yield return entry.Source.Error(
                    $"'{term}' has the placeholders [{entry.Placeholders}], and [{original.Placeholders}] in English.");

        // The loop over English cannot meet a key that English lacks, so the other direction needs
        // its own pass.
        foreach (var (term, entry) in entries.Where(entry => !english.ContainsKey(entry.Key)))
            yield return entry.Source.Error($"English has no '{term}'.");
    }
}
