using System.IO;
using System.IO.Compression;
using System.Text;

namespace Zennora.Platform.Assets.Bundles;

/// <summary>
/// A bundle on disk or on the wire: a zip file whose comment, its last 32 bytes, is the hash of all that comes before.
/// That hash is the bundle's version, and lets a file prove itself whole.
/// </summary>
public static class BundleFile
{
    private const long LargestUnpackedSize = 512L << 20;

    // With a fixed date, the same assets always give the same hash.
    private static readonly DateTimeOffset Date = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<(string Path, byte[] Bytes)> assets)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true) { Comment = default(Hash128).ToString() })
        {
            foreach (var (path, bytes) in assets)
            {
                var level = path.EndsWith(".png") ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry(path, level);
                entry.LastWriteTime = Date;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }

        var file = stream.ToArray();
        Encoding.ASCII.GetBytes(Hash128.Of(file.AsSpan(..^Hash128.Digits)).ToString(), file.AsSpan(^Hash128.Digits..));
        return file;
    }

    /// <summary>The version that a file claims to be; only <see cref="Open"/> checks the claim.</summary>
    public static Hash128 HashOf(ReadOnlySpan<byte> file) =>
        file.Length < Hash128.Digits ? default : Hash128.Parse(Encoding.ASCII.GetString(file[^Hash128.Digits..]));

    /// <summary>True for a relative path with forward slashes that cannot lead out of the folder it starts in.</summary>
    public static bool StaysInside(string path) =>
        !path.AsSpan().ContainsAny('\\', ':', '\0') && path.Split('/').All(part => part is not ("" or "." or ".."));

    /// <exception cref="InvalidDataException">The file is refused; the message says why.</exception>
    internal static ZipArchive Open(byte[] file, Hash128? expected)
    {
        var hash = HashOf(file);
        if (!hash.IsValid || hash != Hash128.Of(file.AsSpan(..^Hash128.Digits)))
            throw new InvalidDataException("it is cut short or damaged");
        if (expected != null && hash != expected)
            throw new InvalidDataException($"its hash is {hash}, not {expected}");

        var zip = new ZipArchive(new MemoryStream(file, writable: false));
        if (zip.Entries.FirstOrDefault(entry => !StaysInside(entry.FullName)) is { } outside)
            throw new InvalidDataException($"it names the path '{outside.FullName}' outside itself");
        if (zip.Entries.Any(entry => entry.Length is < 0 or > LargestUnpackedSize))
            throw new InvalidDataException("one of its assets is too large");
        return zip;
    }
}
