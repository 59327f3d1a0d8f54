using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

/// <summary>Pixels that the host uploads when they are first drawn. Without a window they are never even decoded.</summary>
/// <param name="readPixels">Gives premultiplied RGBA, top row first. It is called again whenever the pixels are needed.</param>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    public static readonly Texture White = new("white", 1, 1, () => [255, 255, 255, 255]);

    private const int BlurShrink = 8;

    private Texture? _grey;
    private Dictionary<Rect, Texture>? _blurred;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Texels to a canvas unit, for most of what an atlas page holds; 0 for any other texture.</summary>
    public float Detail { get; init; }

    /// <summary>
    /// Gives the pixels halved so many times, as <see cref="Halving"/> would, without holding them whole; null where the texture
    /// cannot, or gives null.
    /// </summary>
    public Func<int, byte[]?>? HalvedPixels { get; init; }

    /// <summary>Which of its texels are opaque, once the host has seen its pixels; null while unknown, and after a change.</summary>
    public Opacity? Opacity { get; set; }

    /// <summary>Goes up when the pixels have changed and must be uploaded again.</summary>
    public int Version { get; private set; }

    internal Texture Grey =>
        _grey ??= new Texture($"{name} (grey)", width, height, () => Pixels.Greyed(ReadPixels())) { Version = Version, Detail = Detail };

    public byte[] ReadPixels() => readPixels();

    public void MarkChanged()
    {
        Version++;
        Opacity = null;
        _grey?.MarkChanged();
        _blurred = null;
    }

    /// <summary>A small, soft copy of one region alone, so that its neighbours in the atlas do not run into it.</summary>
    internal Texture Blurred(Rect region)
    {
        _blurred ??= [];
        return _blurred.TryGetValue(region, out var known) ? known : _blurred[region] = Blur(region);
    }

    private Texture Blur(Rect region)
    {
        var (across, down) = (Math.Max(1, (int)region.Width / BlurShrink), Math.Max(1, (int)region.Height / BlurShrink));
        return new Texture($"{name} (blurred)", across, down, () => Pixels.Blurred(this, region, across, down));
    }
}
