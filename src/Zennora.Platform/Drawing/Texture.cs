namespace Zennora.Platform.Drawing;

/// <summary>Pixels that the host uploads when they are first drawn. Without a window they are never even decoded.</summary>
/// <param name="readPixels">Gives premultiplied RGBA, top row first. It is called again whenever the pixels are needed.</param>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    public static readonly Texture White = new("white", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Goes up when the pixels have changed and must be uploaded again.</summary>
    public int Version { get; private set; }

    public byte[] ReadPixels() => readPixels();

    public void MarkChanged() => Version++;
}
