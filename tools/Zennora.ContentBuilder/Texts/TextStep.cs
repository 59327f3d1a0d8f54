/*
 * Reads the text files into the shared TextCatalogue. Run guards each file, and Read takes the
 * language from the folder and walks the lines, holding the category that the last bracketed line
 * set. An unknown language or category, or a text before the first category, throws and ends the
 * file, while a malformed line is only reported.
 */
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Localisation;
using Zennora.Platform.Text;

namespace Zennora.ContentBuilder.Texts;

/// <summary>Reads content/texts/(language)/*.txt: a "[Category]" line, then "KEY = text" lines, with "\n" for a line break.</summary>
public sealed class TextStep : IContentStep
{
    public const string Folder = "texts";

    public void Run(ContentBuild build)
    {
        foreach (var file in build.Sources(Folder, "*.txt"))
            build.Guard(() => Read(file, build));
    }

    private static void Read(SourceFile file, ContentBuild build)
    {
        var language = file.Folder.Split('/')[0];
        if (!LocalizationManager.Languages.Contains(language))
            throw file.Error(1, $"Texts go in a folder named for their language: {string.Join(", ", LocalizationManager.Languages)}.");

        var texts = build.Shared<TextCatalogue>();
        // Starts empty for each file, so a category does not carry over to the next.
        LocalesCategory? category = null;
        foreach (var line in file.Lines)
        {
            if (line.Text.Trim() is ['[', .. var name, ']'])
                category = Enum.IsDefined(typeof(LocalesCategory), name)
                    ? Enum.Parse<LocalesCategory>(name)
                    : throw line.Error($"There is no category '{name}'.");
            else if (category is not { } current)
                throw line.Error("A category such as [UI] must come before the first text.");
            else if (line.Text.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var text])
                build.Guard(() => texts.Add(language, current, key, text.Replace("\\n", "\n"), line));
            else
                build.Report(line.Error("Expected 'KEY = text'."));
        }
    }
}
