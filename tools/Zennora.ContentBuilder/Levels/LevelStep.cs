/*
 * Compiles the numbered level texts to JSON and adds them to one bundle, which has to happen
 * before BundleStep packs it. Each file is checked for its name and its predecessor, then parsed,
 * tested by LessonCheck and written out.
 */
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Model.Levels.Authoring;

namespace Zennora.ContentBuilder.Levels;

/// <summary>
/// Checks content/levels/ and packs it, with what each level's lesson needs of it. Files are numbered as the player sees
/// them, so 001.txt is "level_0".
/// </summary>
public sealed class LevelStep : IContentStep
{
    public const string Bundle = "match2_levels";

    public void Run(ContentBuild build)
    {
        var sources = build.Sources("levels", "*.txt");
        // The names are collected before the loop, so the check for a predecessor does not depend
        // on the order in which files are handled.
        var names = sources.Select(source => source.Name).ToHashSet();

        build.ForEach(sources, source =>
        {
            // Formatting the number again refuses other spellings: "7" parses as 7 but is not
            // "007".
            if (!int.TryParse(source.Name, out var number) || number < 1 || source.Name != NameOf(number))
                throw source.Error(1, "A level is named by its number, such as 007.txt.");
            // As each file asks only for the one before it, together they allow no gap from 001
            // on.
            if (number > 1 && !names.Contains(NameOf(number - 1)))
                throw source.Error(1, $"There is no level {NameOf(number - 1)} before this one.");

            build.AddToBundle(Bundle, $"level_{number - 1}.json", Compile(source, number - 1));
        });
    }

    private static string NameOf(int number) => $"{number:000}";

    private static string Compile(SourceFile source, int key)
    {
        try
        {
            var level = LevelText.Parse(source.Text);
            new LessonCheck(source, level).Run(key);
            return LevelJson.Write(level);
        }
        catch (LevelException mistake)
        {
            // A parser's mistake becomes an error of the source file and keeps its line.
            throw source.Error(mistake.Line, mistake.Message);
        }
    }
}
