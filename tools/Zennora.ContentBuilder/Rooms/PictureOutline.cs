using System.Numerics;
using Zennora.Platform.Drawing;

namespace Zennora.ContentBuilder.Rooms;

/// <summary>
/// The tap outline of a picture that has none of its own: around what it shows rather than its whole box, so that the
/// empty corners of a piece's box do not take the taps meant for the pieces behind it. The picture is cut into bands from
/// top to bottom; each band spans from the leftmost to the rightmost of its pixels that are more than half opaque.
/// </summary>
public sealed class PictureOutline
{
    public const int Bands = 16;

    private const byte Opaque = 128;

    private readonly Dictionary<Texture, byte[]> _pages = [];

    /// <summary>Around the pivot, in world units as <see cref="Sprite.Bounds"/>; the whole box when nothing shows.</summary>
    public Vector2[] Of(Sprite sprite)
    {
        var bounds = sprite.Bounds;
        var region = sprite.Region;
        var (left, top) = ((int)MathF.Round(region.X), (int)MathF.Round(region.Y));
        var (width, height) = ((int)MathF.Round(region.Width), (int)MathF.Round(region.Height));
        var texture = sprite.Texture;
        if (width <= 0 || height <= 0 || left < 0 || top < 0 || left + width > texture.Width || top + height > texture.Height)
            return BoxOf(bounds.Min, bounds.Max);

        if (!_pages.TryGetValue(texture, out var pixels))
            _pages[texture] = pixels = texture.ReadPixels();

        var bands = Math.Min(Bands, height);
        var spans = new List<(float Top, float Bottom, float Left, float Right)>();
        for (var band = 0; band < bands; band++)
        {
            var (from, to) = (band * height / bands, (band + 1) * height / bands);
            var (min, max) = (int.MaxValue, -1);
            for (var y = from; y < to; y++)
            {
                var row = ((top + y) * texture.Width + left) * 4;
                for (var x = 0; x < width; x++)
                {
                    if (pixels[row + x * 4 + 3] < Opaque)
                        continue;
                    min = Math.Min(min, x);
                    max = Math.Max(max, x);
                }
            }

            if (max < 0)
                continue;

            // Fractions of the picture from its lower left, then world units around the pivot. A band as wide as the one
            // above it lengthens that one.
            var (spanTop, spanBottom) = (bounds.Min.Y + bounds.Height * (1 - (float)from / height), bounds.Min.Y + bounds.Height * (1 - (float)to / height));
            var (spanLeft, spanRight) = (bounds.Min.X + bounds.Width * min / width, bounds.Min.X + bounds.Width * (max + 1) / width);
            if (spans.Count > 0 && spans[^1] is var above && above.Left == spanLeft && above.Right == spanRight && above.Bottom == spanTop)
                spans[^1] = above with { Bottom = spanBottom };
            else
                spans.Add((spanTop, spanBottom, spanLeft, spanRight));
        }

        if (spans.Count == 0)
            return BoxOf(bounds.Min, bounds.Max);

        // Down the right side, and back up the left.
        var outline = new List<Vector2>(spans.Count * 4);
        foreach (var span in spans)
        {
            outline.Add(new Vector2(span.Right, span.Top));
            outline.Add(new Vector2(span.Right, span.Bottom));
        }

        for (var i = spans.Count - 1; i >= 0; i--)
        {
            outline.Add(new Vector2(spans[i].Left, spans[i].Bottom));
            outline.Add(new Vector2(spans[i].Left, spans[i].Top));
        }

        return [.. outline];
    }

    private static Vector2[] BoxOf(Vector2 min, Vector2 max) => [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)];
}
