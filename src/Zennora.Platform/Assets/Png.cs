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

    public static byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(Layout(width, height), pixels);
        using var pixmap = image.PeekPixels();
        // The simplest filter and light compression cost a little space, and are several times faster both ways.
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return file?.ToArray() ?? throw new InvalidDataException("The picture cannot be encoded.");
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
