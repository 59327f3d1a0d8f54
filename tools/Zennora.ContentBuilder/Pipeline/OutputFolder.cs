using System.IO;

namespace Zennora.ContentBuilder.Pipeline;

internal static class OutputFolder
{
    /// <summary>
    /// Makes the folder hold exactly these files. Those that are the same keep their dates, so nothing copies them again.
    /// </summary>
    public static void Update(string folder, IReadOnlyCollection<BuiltFile> files)
    {
        Directory.CreateDirectory(folder);
        var listing = folder + ".list";
        var written = File.Exists(listing) ? File.ReadAllLines(listing).ToHashSet() : [];
        // Without a listing, the build after an interrupted one writes everything.
        File.Delete(listing);

        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(files.Select(Locate)))
            File.Delete(stale);

        foreach (var file in files.Where(file => !written.Contains(Describe(file)) || !File.Exists(Locate(file))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Locate(file))!);
            File.WriteAllBytes(Locate(file), file.Content.Read());
        }

        File.WriteAllLines(listing, files.Select(Describe));

        string Locate(BuiltFile file) => Path.GetFullPath(file.Path, folder);
        static string Describe(BuiltFile file) => $"{file.Content.Hash} {file.Path}";
    }
}
