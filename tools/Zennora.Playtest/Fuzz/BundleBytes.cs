using System.IO;
using System.IO.Compression;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Assets.Bundles;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Fuzz;

/// <summary>The built bundles as files, taken apart and put together again, and opened as the game opens them.</summary>
public static class BundleBytes
{
    public static byte[] Read(string folder, string name) => File.ReadAllBytes(ContentLayout.Locate($"{folder}/{name}"));

    public static List<(string Path, byte[] Bytes)> Entries(byte[] bundle)
    {
        using var zip = new ZipArchive(new MemoryStream(bundle));
        return [.. zip.Entries.Select(entry => (entry.FullName, ReadAll(entry)))];
    }

    /// <summary>Writes the file where the game would keep it, and opens it: the bundle, or why there is none.</summary>
    public static (Bundle? Bundle, string? Error) Open(byte[] file, string name)
    {
        var path = Path.Combine(Folders.Data, "Fuzz", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
        using var request = Bundle.Open(path);
        for (var frames = 0; !request.IsDone; frames++)
        {
            if (frames > 60)
                throw new FuzzFault($"The bundle {name} was not opened in a second.");
            Engine.Current.Step();
        }

        return (request.Bundle, request.Error);
    }

    private static byte[] ReadAll(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
