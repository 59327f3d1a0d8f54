/*
 * Draws an atlas's sprites, or those whose names contain a given text, on one PNG. The sprites
 * come from the catalogue, so the atlas must have been built before. Arrange gives each sprite a
 * rectangle in rows, and DrawSprite fills it; both take their text from Labels, so the room that
 * was measured fits what is written.
 */
using System.IO;
using SkiaSharp;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>An atlas at a glance, for artists: each sprite on a chequered ground, with its name, size and slice marks.</summary>
public static class ContactSheet
{
    /// <summary>
    /// LabelHeight holds two lines of TextSize + 2, which is 34 of its 40 pixels, and Mark is
    /// shorter than Gap, so slice marks stay clear of the neighbours.
    /// </summary>
    private const float Width = 1920, Gap = 20, LargestSide = 460, TextSize = 15, LabelHeight = 40, Mark = 7;

    public static byte[] Draw(ContentBuild build, string atlas, string namePart)
    {
        // The match is on the full "atlas/name" and minds case; an empty text lets every sprite
        // through.
        var sprites = build.Shared<SpriteCatalogue>().In(atlas).Where(sprite => sprite.Name.Contains(namePart)).ToList();
        if (sprites.Count == 0)
            throw build.Error($"The atlas '{atlas}' has no sprites to show.", "art");

        // The system promises no order of files, so Max settles on the one whose path sorts last.
        using var typeface = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "fonts")).Max());
        using var font = new SKFont(typeface, TextSize);
        var places = Arrange(sprites, font);

        using var bitmap = new SKBitmap(
            (int)Width, (int)(places.Max(place => place.Bottom) + LabelHeight + Gap), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF2B303B));
        // Zip relies on Arrange keeping the order of the sprites. Grouping by texture means that a
        // page's pixels are read once, not again for each sprite.
        foreach (var onPage in sprites.Zip(places).GroupBy(pair => pair.First.Texture))
        {
            var layout = new SKImageInfo(onPage.Key.Width, onPage.Key.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var page = SKImage.FromPixelCopy(layout, onPage.Key.ReadPixels());
            foreach (var (sprite, place) in onPage)
                DrawSprite(canvas, font, page, sprite, place);
        }

        return Png.Encode(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
    }

    private static List<SKRect> Arrange(List<Sprite> sprites, SKFont font)
    {
        var places = new List<SKRect>();
        float x = Gap, y = Gap, bottom = 0;
        foreach (var sprite in sprites)
        {
            // Large sprites shrink and small ones keep their size: 920 x 460 becomes 460 x 230,
            // while 100 x 50 stays.
            var size = sprite.Size * Math.Min(1, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            var room = MathF.Ceiling(Labels(sprite).Select(label => font.MeasureText(label)).Append(size.X).Max()) + Gap;
            // The lowest edge so far is never reset, as a new row lies below it anyway. A row that
            // ends at 230.5 puts the next at 231 + 40 + 20 = 291.
            if (x + room > Width)
                (x, y) = (Gap, MathF.Ceiling(bottom) + LabelHeight + Gap);

            places.Add(SKRect.Create(x, y, size.X, size.Y));
            (x, bottom) = (x + room, Math.Max(bottom, y + size.Y));
        }

        return places;
    }

    private static string[] Labels(Sprite sprite) => [sprite.ShortName, $"{sprite.Size.X} x {sprite.Size.Y}"];

    private static void DrawSprite(SKCanvas canvas, SKFont font, SKImage page, Sprite sprite, SKRect place)
    {
        using var paint = new SKPaint();
        for (var row = 0; row * Gap < place.Height; row++)
        {
            for (var column = 0; column * Gap < place.Width; column++)
            {
                paint.Color = new SKColor((row + column) % 2 == 0 ? 0xFF6F7888 : 0xFF7B8494);
                var square = SKRect.Create(place.Left + column * Gap, place.Top + row * Gap, Gap, Gap);
                // The last squares would stick out, so they are cut to the sprite's place: at a
                // height of 45 the third row shows 5 pixels.
                canvas.DrawRect(SKRect.Intersect(place, square), paint);
            }
        }

        // The border is in the sprite's own units, so on a sprite drawn at half size a border of
        // 40 is marked 20 pixels in.
        var (region, border, scale) = (sprite.Region, sprite.Border, place.Width / sprite.Size.X);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(page, SKRect.Create(region.X, region.Y, region.Width, region.Height), place, sampling);

        paint.Color = SKColors.White;
        foreach (var (line, label) in Labels(sprite).Index())
            canvas.DrawText(label, place.Left, place.Bottom + (line + 1) * (TextSize + 2), SKTextAlign.Left, font, paint);
        if (border == default)
            return;

        paint.Color = SKColors.Magenta;
        foreach (var x in new[] { place.Left + border.Left * scale, place.Right - border.Right * scale })
            canvas.DrawRect(x - 1, place.Top - Mark, 2, Mark, paint);
        foreach (var y in new[] { place.Top + border.Top * scale, place.Bottom - border.Bottom * scale })
            canvas.DrawRect(place.Left - Mark, y - 1, Mark, 2, paint);
    }
}
