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

    public static bool ClearAll() => Delete(Root);

    internal static string NameIn(string url) => Uri.UnescapeDataString(url.Split('?', '#')[0].Split('/')[^1]);

    /// <summary>Null for a name that could lead out of the cache.</summary>
    internal static string? PathOf(string name, Hash128 hash) =>
        FolderOf(name) is { } folder ? Path.Combine(folder, $"{hash}") : null;

    private static string? FolderOf(string name) =>
        !name.AsSpan().ContainsAny('/', '\\') && Folders.TryConfine(Root, name, out var folder) ? folder : null;

    private static bool Delete(string? folder)
    {
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cached bundles cannot be deleted: {exception.Message}");
            return false;
        }
    }
}
