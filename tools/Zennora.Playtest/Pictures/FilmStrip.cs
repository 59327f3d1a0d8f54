/*
 * Takes screenshots of a running game at equal steps and draws them, scaled down or up, into a
 * near-square grid, which it returns as the bytes of a PNG file.
 */
using SkiaSharp;
using Zennora.Desktop.Windowing;
using Zennora.Platform;

namespace Zennora.Playtest.Pictures;

/// <summary>Consecutive moments on one sheet, in reading order, for judging motion.</summary>
internal static class FilmStrip
{
    private const int SheetWidth = 1920, Gap = 4;

    /// <summary>Steps the game as it goes, and gives a PNG file.</summary>
    public static byte[] Shoot(Window window, int pictures, int framesApart)
    {
        if (pictures < 1)
            throw new FormatException("A film needs at least one picture.");

        // Five pictures of a 1280 by 720 window give 3 columns, cells of 640 by 360 and (5 + 2) /
        // 3 = 2 rows: a sheet of 1920 by 720 whose last cell stays black.
        var columns = (int)Math.Ceiling(Math.Sqrt(pictures));
        var width = SheetWidth / columns;
        var height = width * window.Size.Y / window.Size.X;
        using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, height * ((pictures + columns - 1) / columns)));
        sheet.Canvas.Clear(SKColors.Black);

        for (var i = 0; i < pictures; i++)
        {
            var frame = window.Screenshot();
            using var image = SKImage.FromPixelCopy(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888), frame.ReadPixels());
            var place = SKRect.Create(i % columns * width, i / columns * height, width - Gap, height - Gap);
            sheet.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The step follows the shot, so the first picture shows the game as it stood at the
            // call.
            Engine.Current.Step(framesApart);
        }

        using var whole = sheet.Snapshot();
        using var png = whole.Encode();
        return png.ToArray();
    }
}
