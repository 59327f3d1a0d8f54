namespace Zennora.Platform.Drawing;

/// <summary>Pixels that the host uploads when they are first drawn. Without a window they are never even decoded.</summary>
/// <param name="readPixels">Gives premultiplied RGBA, top row first. It is called again whenever the pixels are needed.</param>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    public static readonly Texture White = new("white", 1, 1, () => [255, 255, 255, 255]);

    private const int BlurShrink = 8;

    private Texture? _grey, _blurred;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Goes up when the pixels have changed and must be uploaded again.</summary>
    public int Version { get; private set; }

    internal Texture Grey =>
        _grey ??= new Texture($"{name} (grey)", width, height, () => Pixels.Greyed(ReadPixels())) { Version = Version };

    internal Texture Blurred => _blurred ??= Blur(Math.Max(1, width / BlurShrink), Math.Max(1, height / BlurShrink));

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Texture? FromPng(string name, byte[] png) =>
        Pixels.Decode(png) is var (pixels, width, height) ? new Texture(name, width, height, () => pixels) : null;

    public byte[] ToPng() => Pixels.Encode(ReadPixels(), width, height);

    public byte[] ReadPixels() => readPixels();

    public void MarkChanged()
    {
        Version++;
        _grey?.MarkChanged();
        _blurred?.MarkChanged();
    }

    private Texture Blur(int newWidth, int newHeight) =>
        new($"{name} (blurred)", newWidth, newHeight, () => Pixels.Blurred(ReadPixels(), width, height, newWidth, newHeight));
}
