/*
 * Makes the derived pictures that a texture reads lazily: a grey copy of the same size and a small
 * blurred copy of one region. Both return a new array and leave their input as it was.
 */
using SkiaSharp;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

/// <summary>Work on whole pictures held as premultiplied RGBA, top row first.</summary>
internal static class Pixels
{
    public static byte[] Greyed(byte[] pixels)
    {
        var grey = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Adding a half before the cast rounds to the nearest byte, where the cast alone would
            // cut 99.6 down to 99.
            grey[i] = grey[i + 1] = grey[i + 2] = (byte)(Color.Lightness(pixels[i], pixels[i + 1], pixels[i + 2]) + 0.5f);
            grey[i + 3] = pixels[i + 3];
        }

        return grey;
    }

    public static byte[] Blurred(Texture texture, Rect region, int newWidth, int newHeight)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.ReadPixels());
        using var small = new SKBitmap(Layout(newWidth, newHeight));
        using var canvas = new SKCanvas(small);
        // The blur is measured in pixels of the small picture, so after an eightfold shrink 2
        // spans about 16 source pixels. Clamp repeats the edge pixels, which keeps the borders
        // from fading.
        using var blur = SKImageFilter.CreateBlur(2, 2, SKShaderTileMode.Clamp, null, SKRect.Create(newWidth, newHeight));
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.Clear();
        var source = SKRect.Create(region.X, region.Y, region.Width, region.Height);
        canvas.DrawImage(image, source, small.Info.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return small.Bytes;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
