using System.IO;
using Zennora.Desktop.Hosting;
using Zennora.Desktop.Windowing;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Pictures;

internal static class Gallery
{
    /// <summary>Throws for a language whose texts do not ship.</summary>
    public static void RequireLanguage(string? language)
    {
        if (language != null && !LocalizationManager.Languages.Contains(language))
            throw new LaunchException($"'{language}' is not among {string.Join(", ", LocalizationManager.Languages)}.");
    }

    /// <summary>
    /// False if any entry logged an error, or showed a label with a key, a missing letter or a cut text; its picture is saved
    /// all the same. The game speaks the language given, as on a computer set to it.
    /// </summary>
    public static bool Save(DirectoryInfo folder, string? only, Vector2Int size, string? language = null)
    {
        var parts = (only ?? "").Split(',', StringSplitOptions.TrimEntries);
        var entries = GalleryEntries.All
            .Where(entry => parts.Any(part => entry.Name.Contains(part, StringComparison.OrdinalIgnoreCase))).ToList();
        if (entries.Count == 0)
            throw NoSuchEntry(only);

        RequireLanguage(language);
        folder.Create();
        using var window = new Window(size);
        var clean = true;
        foreach (var entry in entries)
        {
            using var game = new GameHarness { Window = window, SystemLanguage = language };
            game.Install();
            EngineLog.Guard(game, entry.Show);
            game.StepSeconds(entry.Seconds);

            var file = Path.Combine(folder.FullName, $"{entry.Name}.png");
            File.WriteAllBytes(file, Png.Write(window.Screenshot()));
            var labels = LabelCheck.Problems();
            Console.WriteLine($"{file}  {window.DrawCalls} draw calls{(game.Errors.Count > 0 ? ", ERRORS" : "")}"
                + (labels.Count > 0 ? $", {labels.Count} LABELS" : ""));
            foreach (var problem in labels)
                Console.WriteLine($"  {problem}");
            clean &= game.ReportErrors() && labels.Count == 0;
        }

        return clean;
    }

    public static GalleryEntry Named(string name) =>
        GalleryEntries.All.FirstOrDefault(entry => entry.Name == name) ?? throw NoSuchEntry(name);

    private static LaunchException NoSuchEntry(string? name) =>
        new($"'{name}' is not among {string.Join(", ", GalleryEntries.All.Select(entry => entry.Name))}.");
}
