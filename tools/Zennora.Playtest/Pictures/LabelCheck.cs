using System.Text.RegularExpressions;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;

namespace Zennora.Playtest.Pictures;

/// <summary>What a player would see wrong in the words on screen: a bare text key, a letter the font lacks, or a cut text.</summary>
public static partial class LabelCheck
{
    /// <summary>One line for each label that is on screen and wrong: where it is, what is wrong, and its text.</summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        foreach (var node in Stage.Roots.SelectMany(static root => root.Branch()).Where(static node => node.ActiveInHierarchy))
        {
            var block = node.Get<Label>() is { Enabled: true } label ? label.Block
                : node.Get<WorldLabel>() is { Enabled: true } world ? world.Block
                : null;
            if (block == null || block.Text.Length == 0)
                continue;

            var fault = Key().IsMatch(block.Text) ? "shows a key"
                : block.LacksGlyph ? "lacks a glyph"
                : block.IsClipped ? "is clipped"
                : null;
            if (fault != null)
                problems.Add($"{node.Path} {fault}: \"{block.Text.ReplaceLineEndings(" ")}\"");
        }

        return problems;
    }

    // The forms of the keys in content/texts, and of the story's generated ones.
    [GeneratedRegex(@"^([A-Z][A-Z0-9]*(_[A-Z0-9]+)+|(Scen|QDesc|Diary|Tmpl|Othr|Renovation):\S+)$")]
    private static partial Regex Key();
}
