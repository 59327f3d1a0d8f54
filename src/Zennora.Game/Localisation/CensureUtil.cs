using System.IO;

namespace Zennora.Game.Localisation;

/// <summary>Keeps offensive words out of the names and descriptions that other players see.</summary>
public static class CensureUtil
{
    // The same for finding and for starring, so a text that fails always comes back changed.
    private const StringComparison Comparison = StringComparison.OrdinalIgnoreCase;

    private static string[]? _badWordsList;

    private static string[] BadWords => _badWordsList ??= ReadList();

    /// <summary>There are no word boundaries: an entry inside a longer word counts.</summary>
    public static bool IsCorrect(string check) => !BadWords.Any(word => check.Contains(word, Comparison));

    /// <summary>Turns each entry into as many stars, in the order of the list.</summary>
    public static string CheckCensure(string check) =>
        BadWords.Aggregate(check, (text, word) => text.Replace(word, new string('*', word.Length), Comparison));

    private static string[] ReadList()
    {
        using var reader = new StreamReader(typeof(CensureUtil).Assembly.GetManifestResourceStream("banned-words.txt")!);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries).Where(line => line is not ("" or ['#', ..]))];
    }
}
