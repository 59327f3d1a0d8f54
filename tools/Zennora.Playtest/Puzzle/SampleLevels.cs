using System.IO;

namespace Zennora.Playtest.Puzzle;

/// <summary>The small levels in content/levels/samples/, each of which shows one element. They do not ship with the game.</summary>
public static class SampleLevels
{
    private const string Extension = ".level";

    public static IReadOnlyList<string> Names { get; } =
    [
        .. typeof(SampleLevels).Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
            .Select(name => name[..^Extension.Length])
            .Order(),
    ];

    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(SampleLevels).Assembly.GetManifestResourceStream(name + Extension)
            ?? throw new FileNotFoundException($"There is no sample level '{name}'."));
        return reader.ReadToEnd();
    }
}
