using SkiaSharp;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;

namespace Zennora.Platform.Text.Setting;

/// <summary>One picture of one glyph. Lengths are pixels.</summary>
/// <param name="Shift">How far right of a whole pixel the pen stands.</param>
internal readonly record struct GlyphKey(Font Font, ushort Id, float Size, float Outline, bool IsItalic, float Shift);

/// <param name="Area">Pixels around the pen, y up.</param>
internal readonly record struct GlyphImage(Texture Texture, Rect Region, Rect Area);

/// <summary>The one texture that all text is drawn from: white glyphs, each painted when it is first drawn.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int FirstSide = 1024, LargestSide = 4096, Padding = 1, ShelfStep = 8;
    private const float ItalicSlant = -0.2f;

    /// <summary>A page that fills faster than this is too small for what is on screen, not just full of old text.</summary>
    private const float CrowdedSeconds = 5;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly SKFont _font = new() { Hinting = SKFontHinting.None };
    private readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
    private byte[] _pixels = [];
    private Texture _texture = Texture.White;
    private int _side;
    private float _pageBegan;

    public int PaintedCount { get; private set; }

    public GlyphImage Get(in GlyphKey key)
    {
        if (_images.TryGetValue(key, out var image))
            return image;

        // Not in one statement: painting may start a new page, which empties the table.
        image = Paint(key);
        _images[key] = image;
        return image;
    }

    public void Dispose()
    {
        _font.Dispose();
        _paint.Dispose();
    }

    private GlyphImage Paint(in GlyphKey key)
    {
        (_font.Typeface, _font.Size, _font.SkewX) = (key.Font.Typeface, key.Size, key.IsItalic ? ItalicSlant : 0);
        using var path = _font.GetGlyphPath(key.Id);
        if (path == null || path.IsEmpty)
            return new GlyphImage(_texture, default, default);

        var ink = path.Bounds;
        ink.Offset(key.Shift, 0);
        ink.Inflate(key.Outline + Padding, key.Outline + Padding);
        var box = SKRectI.Ceiling(ink, outwards: true);

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(key.Shift - box.Left, -box.Top);
        _paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, _paint);
        if (key.Outline > 0)
        {
            (_paint.Style, _paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline);
            canvas.DrawPath(path, _paint);
        }

        var (x, y) = Reserve(box.Width, box.Height);
        var painted = bitmap.GetPixelSpan();
        for (var row = 0; row < box.Height; row++)
            painted.Slice(row * bitmap.RowBytes, box.Width * 4).CopyTo(_pixels.AsSpan(((y + row) * _side + x) * 4));

        PaintedCount++;
        _texture.MarkChanged();
        return new GlyphImage(_texture, new Rect(x, y, box.Width, box.Height), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height != height || shelf.Used + width > _side)
                continue;

            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > _side)
        {
            StartPage();
            top = 0;
        }

        _shelves.Add((top, height, width));
        return (0, top);
    }

    // A new texture, because what this frame has already drawn still points into the old one.
    private void StartPage()
    {
        var crowded = Clock.RealTime - _pageBegan < CrowdedSeconds;
        _side = Math.Clamp(crowded ? _side * 2 : _side, FirstSide, LargestSide);
        _pageBegan = Clock.RealTime;
        var pixels = _pixels = new byte[_side * _side * 4];
        _texture = new Texture("glyphs", _side, _side, () => pixels);
        _images.Clear();
        _shelves.Clear();
    }
}
