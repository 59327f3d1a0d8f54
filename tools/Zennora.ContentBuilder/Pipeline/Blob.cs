using System.Text;
using Zennora.Platform.Assets;

namespace Zennora.ContentBuilder.Pipeline;

/// <summary>
/// Built bytes, known by their hash, so that what has not changed need not even be read. Bytes and strings convert to it.
/// </summary>
public sealed class Blob(Hash128 hash, Func<byte[]> read)
{
    public Hash128 Hash => hash;

    public static implicit operator Blob(byte[] bytes) => new(Hash128.Of(bytes), () => bytes);

    public static implicit operator Blob(string text) => Encoding.UTF8.GetBytes(text);

    public byte[] Read() => read();

    public string ReadText() => Encoding.UTF8.GetString(read());

    /// <summary>What the bytes are, as an input of <see cref="ContentBuild.Cached"/>.</summary>
    public override string ToString() => hash.ToString();
}

/// <param name="Path">Relative, with forward slashes.</param>
public sealed record BuiltFile(string Path, Blob Content);
