using System.Text.RegularExpressions;
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Texts;

/// <summary>
/// Refuses a string in the game's and the editor's sources that looks like a text key and has no text.
/// Of a key that is put together at run time, the fixed start must begin some key.
/// </summary>
public sealed partial class TextLint : IContentStep
{
    public void Run(ContentBuild build)
    {
        var keys = build.Shared<TextCatalogue>().English.Values.Select(entry => entry.Key).ToHashSet();
        foreach (var line in build.RepositoryFiles("src/Zennora.Game", "*.cs").Concat(build.RepositoryFiles("src/Zennora.Editor", "*.cs"))
                     .SelectMany(file => file.Lines))
            foreach (Match literal in Literal().Matches(line.Text.Split("// ")[0]))
            {
                var key = literal.Groups["key"].Value;
                var isStart = literal.Groups["more"].Success || key.EndsWith('_');
                if (!(isStart ? keys.Any(known => known.StartsWith(key, StringComparison.Ordinal)) : keys.Contains(key)))
                    build.Report(line.Error($"There is no text '{key}' in content/texts."));
            }
    }

    // The play button's sprites are named like button captions; "XX" is where a number is filled in.
    [GeneratedRegex("""
        "(?<key>(TXT|TITLE|BTN(?!_HUD_)|TUTORIAL_STEP)_[A-Z0-9_]*?)((?<more>\{|XX"|"\s*\+)|")
        """, RegexOptions.ExplicitCapture)]
    private static partial Regex Literal();
}
