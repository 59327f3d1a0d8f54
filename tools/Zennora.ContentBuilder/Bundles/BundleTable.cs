using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Bundles;

/// <summary>
/// content/bundles.txt: lines of a bundle's name, "shipped" or "server", and the art folders that it carries.
/// A star in a name matches any text, and stands for the same text in the folders. The first line that matches holds.
/// </summary>
public sealed class BundleTable
{
    public const string File = "bundles.txt";

    private readonly List<(string Name, bool IsShipped, string[] ArtFolders)> _rows = [];

    public BundleTable(ContentBuild build)
    {
        foreach (var line in build.Source(File)?.Lines ?? [])
        {
            if (line.Words is [var name, var place and ("shipped" or "server"), .. var folders])
                _rows.Add((name, place == "shipped", folders));
            else
                build.Report(line.Error("Expected a bundle's name, 'shipped' or 'server', and any art folders."));
        }
    }

    /// <summary>Null for a bundle that the table does not know.</summary>
    public bool? IsShipped(string bundle) =>
        _rows.Where(row => Match(row.Name, bundle) != null).Select(row => (bool?)row.IsShipped).FirstOrDefault();

    /// <summary>The bundle that carries an atlas, or null for one that lies loose beside the program.</summary>
    public string? BundleOf(string atlas) => (
        from row in _rows
        from folder in row.ArtFolders
        let star = Match(folder, atlas)
        where star != null
        select row.Name.Replace("*", star)).FirstOrDefault();

    /// <summary>What the star stands for; null when the text does not match.</summary>
    private static string? Match(string pattern, string text)
    {
        if (pattern.Split('*') is not [var start, var end])
            return pattern == text ? "" : null;

        var fits = text.Length >= start.Length + end.Length && text.StartsWith(start) && text.EndsWith(end);
        return fits ? text[start.Length..^end.Length] : null;
    }
}
