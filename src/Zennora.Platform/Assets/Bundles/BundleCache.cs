using System.IO;
using Zennora.Platform.Storage;

namespace Zennora.Platform.Assets.Bundles;

/// <summary>
/// Downloaded bundles, kept in the data folder by file name and version. Host, folder and query of a URL do not count.
/// </summary>
public static class BundleCache
{
    private static string Root => Path.Combine(Folders.Data, "bundles");

    public static bool Contains(string url, Hash128 hash) => File.Exists(PathOf(NameIn(url), hash));

    /// <summary>Removes every version of one bundle; false if they cannot be deleted.</summary>
    public static bool Clear(string fileName) => Delete(FolderOf(fileName));

    public static List<Hash128> VersionsOf(string fileName) => FolderOf(fileName) is { } folder && Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder).Order().Select(file => Hash128.Parse(Path.GetFileName(file))).Where(hash => hash.IsValid)]
        : [];

    /// <summary>Removes some versions of one bundle.</summary>
    public static void Remove(string fileName, Predicate<Hash128> which) =>
        VersionsOf(fileName).FindAll(which).ForEach(version => Delete(PathOf(fileName, version)));

    public static bool ClearAll() => Delete(Root);

    internal static string NameIn(string url) => Uri.UnescapeDataString(url.Split('?', '#')[0].Split('/')[^1]);

    /// <summary>Null for a name that could lead out of the cache.</summary>
    internal static string? PathOf(string name, Hash128 hash) =>
        FolderOf(name) is { } folder ? Path.Combine(folder, $"{hash}") : null;

    private static string? FolderOf(string name) =>
        !name.AsSpan().ContainsAny('/', '\\') && Folders.TryConfine(Root, name, out var folder) ? folder : null;

    private static bool Delete(string? path)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else if (File.Exists(path))
                File.Delete(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cached bundles cannot be deleted: {exception.Message}");
            return false;
        }
    }
}
