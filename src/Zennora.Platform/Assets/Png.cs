using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Assets;

/// <summary>Between PNG files and the premultiplied RGBA of a <see cref="Texture"/>.</summary>
public static class Png
{
    private const int LargestSide = 8192;

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static Texture? Read(byte[] file, string name = "")
    {
        // The bytes may come from anywhere, so they are tried now and not when the texture is first drawn.
        return TryDecode(file, out var size) == null ? null : new Texture(name, size.Width, size.Height, () => Decode(file));
    }

    public static byte[] Write(Texture texture) => Encode(texture.ReadPixels(), texture.Width, texture.Height);

    public static byte[] Decode(byte[] file) => TryDecode(file, out _) ?? throw new InvalidDataException("The picture is damaged.");

    /// <summary>
    /// The picture halved so many times, each pixel the mean of a square of them, as <see cref="Halving"/> makes it. Of a large
    /// atlas page, only a strip of rows is ever held at the full size.
    /// </summary>
    /// <exception cref="InvalidDataException">The picture is damaged.</exception>
    public static byte[] DecodeHalved(byte[] file, int halvings)
    {
        using var rows = PngRows.TryOpen(file);
        if (rows == null)
            return HalveWhole(file, halvings);

        var (width, strip) = (rows.Width, 1 << halvings);
        var (across, down) = (width >> halvings, rows.Height >> halvings);
        var texels = new uint[width * strip];
        var pixels = GC.AllocateUninitializedArray<byte>(4 * across * down);
        for (var row = 0; row < down; row++)
        {
            for (var line = 0; line < strip; line++)
                rows.Next().CopyTo(MemoryMarshal.AsBytes(texels.AsSpan(line * width, width)));
            for (var (level, stripWidth) = (0, width); level < halvings; level++, stripWidth /= 2)
                Halving.Halve(texels, texels, stripWidth, strip >> level);
            MemoryMarshal.AsBytes(texels.AsSpan(0, across)).CopyTo(pixels.AsSpan(4 * across * row));
        }

        return pixels;
    }

    public static byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(Layout(width, height), pixels);
        using var pixmap = image.PeekPixels();
        // The simplest filter and light compression cost a little space, and are several times faster both ways.
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return file?.ToArray() ?? throw new InvalidDataException("The picture cannot be encoded.");
    }

    private static byte[] HalveWhole(byte[] file, int halvings)
    {
        var pixels = TryDecode(file, out var size) ?? throw new InvalidDataException("The picture is damaged.");
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var level = 0; level < halvings; level++)
            Halving.Halve(texels, texels, size.Width >> level, size.Height >> level);
        return pixels[..(4 * (size.Width >> halvings) * (size.Height >> halvings))];
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static byte[]? TryDecode(byte[] file, out SKSizeI size)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        size = codec?.Info.Size ?? default;
        if (codec == null || Math.Max(size.Width, size.Height) > LargestSide)
            return null;

        var layout = Layout(size.Width, size.Height);
        var pixels = GC.AllocateUninitializedArray<byte>(layout.BytesSize, pinned: true);
        var result = codec.GetPixels(layout, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        return result == SKCodecResult.Success ? pixels : null;
    }
}
