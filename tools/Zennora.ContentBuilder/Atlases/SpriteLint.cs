using System.Text.RegularExpressions;
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>
/// Refuses a sprite name in the C# sources that no sheet draws: a string given to <c>Art.Get</c>, or one anywhere that starts
/// with an atlas and a slash. Of a name that is put together at run time, the fixed start must begin some sprite's name.
/// </summary>
public sealed partial class SpriteLint : IContentStep
{
    public void Run(ContentBuild build)
    {
        var sprites = build.Shared<SpriteCatalogue>();
        if (!sprites.IsComplete)
            return;

        foreach (var file in build.RepositoryFiles("src", "*.cs").Concat(build.RepositoryFiles("tools/Zennora.Playtest", "*.cs")))
            foreach (Match literal in Literal().Matches(file.Text))
                if (Complaint(literal, sprites) is { } complaint && !IsComment(file.Text, literal.Index))
                    build.Report(file.Error(file.Text.AsSpan(0, literal.Index).Count('\n') + 1, complaint));
    }

    private static string? Complaint(Match literal, SpriteCatalogue sprites)
    {
        var name = literal.Groups["name"].Value;
        var atlas = name[..name.LastIndexOf('/')];
        if (literal.Groups["optional"].Success || !(literal.Groups["get"].Success || sprites.In(atlas).Count > 0))
            return null;
        if (!literal.Groups["more"].Success && !name.EndsWith('/') && !name.EndsWith('_'))
            return sprites.Find(name) == null ? $"There is no sprite '{name}' in content/art." : null;

        var names = sprites.Atlases.SelectMany(sprites.In).Select(sprite => sprite.Name);
        return names.Any(full => full.StartsWith(name, StringComparison.OrdinalIgnoreCase))
            ? null
            : $"No sprite's name in content/art starts with '{name}'.";
    }

    private static bool IsComment(string text, int index) =>
        text.AsSpan((text.LastIndexOf('\n', index) + 1)..index).Contains("//", default);

    [GeneratedRegex("""
        "(?<=(?<get>Art\.Get\(\$?")|(?<optional>Art\.TryGet\(\$?")|)(?<name>[\w-]+/[\w/-]*)((?<more>\{|"\s*\+)|")
        """, RegexOptions.ExplicitCapture)]
    private static partial Regex Literal();
}
