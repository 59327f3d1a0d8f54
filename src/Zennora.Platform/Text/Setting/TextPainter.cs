using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;

namespace Zennora.Platform.Text.Setting;

/// <summary>
/// Draws one label. At rest its glyphs are painted at their size on screen and laid on whole pixels.
/// While it pops or pulses, it stretches the pictures that it has.
/// </summary>
internal sealed class TextPainter
{
    private const float LeastRaster = 4, LeastMovingRaster = 32, LargestRaster = 256;

    /// <summary>How far glyph pictures may be stretched before they look rough or soft.</summary>
    private const float LeastStretch = 0.5f, MostStretch = 1.2f;

    /// <summary>Below this many pixels an em, whole-pixel steps between letters look uneven.</summary>
    private const float SmallText = 40;

    private const int FramesToSettle = 4;

    private float _pixelsPerUnit, _rasterPerUnit;
    private long _scaledAt, _drawnAt = -FramesToSettle - 1;

    public void Draw(DrawList list, TextBlock block, in Matrix3x2 toWorld, Color tint, Material? material)
    {
        var pixelsPerUnit = list.PixelsPerUnit * Math.Max(new Vector2(toWorld.M11, toWorld.M12).Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        if (tint.A <= 0 || pixelsPerUnit <= 0 || block.Glyphs.IsEmpty)
            return;

        var isCrisp = ChooseRaster(pixelsPerUnit, block.FittedSize) && toWorld is { M12: 0, M21: 0 };
        var brush = new Brush(list, block, toWorld, _rasterPerUnit, isCrisp, material);
        if (isCrisp)
            brush.ToWorld.Translation = list.SnapToPixel(toWorld.Translation);

        // Layer by layer, or a letter's outline would bite into its neighbour.
        var style = block.Style;
        if (style.ShadowColor.A > 0)
            brush.Silhouette(style.ShadowColor.WithAlpha(style.ShadowColor.A * tint.A), style.ShadowOffset * block.FittedSize);
        if (style.OutlineWidth > 0)
            brush.Silhouette(style.OutlineColor.WithAlpha(style.OutlineColor.A * tint.A), default);
        brush.Fill(tint);
    }

    /// <returns>Whether a pixel of the glyph pictures is now a pixel of the screen.</returns>
    private bool ChooseRaster(float pixelsPerUnit, float size)
    {
        // Frames, not draws: a fast display draws each frame of a pop several times.
        var wasHidden = Clock.Frame - _drawnAt > FramesToSettle;
        _drawnAt = Clock.Frame;
        if (Math.Abs(pixelsPerUnit - _pixelsPerUnit) > pixelsPerUnit * 1e-4f)
            (_pixelsPerUnit, _scaledAt) = (pixelsPerUnit, wasHidden ? _drawnAt - FramesToSettle : _drawnAt);

        if (_drawnAt - _scaledAt >= FramesToSettle)
            _rasterPerUnit = _pixelsPerUnit;
        else if (pixelsPerUnit > _rasterPerUnit * MostStretch || pixelsPerUnit < _rasterPerUnit * LeastStretch)
            _rasterPerUnit = Math.Max(LeastMovingRaster, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit * size / MostStretch)))) / size;

        _rasterPerUnit = Math.Clamp(_rasterPerUnit, LeastRaster / size, LargestRaster / size);
        return _rasterPerUnit == _pixelsPerUnit;
    }

    private struct Brush(DrawList list, TextBlock block, Matrix3x2 toWorld, float rasterPerUnit, bool isCrisp, Material? material)
    {
        private const float UnderlineDrop = 0.16f, UnderlineWidth = 0.07f;

        private readonly GlyphAtlas _atlas = Engine.Module<GlyphAtlas>();
        private readonly float _scale = block.Scale;

        // The glyphs are white, so greying their colour spares the host a grey copy of the whole atlas.
        private readonly bool _isGrey = material is { IsGrey: true };
        private readonly Material? _glyphMaterial = material is { IsGrey: true } ? null : material;

        public Matrix3x2 ToWorld = toWorld;

        public readonly void Silhouette(Color color, Vector2 offset)
        {
            foreach (ref readonly var glyph in block.Glyphs)
                Letter(glyph, color.WithAlpha(color.A * glyph.Alpha * (glyph.Color?.A ?? 1)), block.Style.OutlineWidth, offset);
        }

        public readonly void Fill(Color tint)
        {
            foreach (ref readonly var glyph in block.Glyphs)
            {
                var color = glyph.Color is { } own ? own.WithAlpha(own.A * tint.A * glyph.Alpha) : tint.WithAlpha(tint.A * glyph.Alpha);
                if (color.A <= 0)
                    continue;

                Letter(glyph, color, 0, default);
                var (size, advance) = (glyph.Size * _scale, glyph.Advance * _scale);
                if (glyph.Link != null)
                {
                    var underline = new Rect(glyph.Position.X, glyph.Position.Y - UnderlineDrop * size, advance, UnderlineWidth * size);
                    list.Sprite(Sprite.White, ToWorld, underline, Shade(color), _glyphMaterial);
                }

                if (glyph.Sprite is { } sprite)
                {
                    var centre = glyph.Position + new Vector2(advance, TextBlock.CapHeight * size) / 2;
                    var area = Rect.Around(centre, sprite.Size * (Shaper.SpriteHeight * size / sprite.Size.Y));
                    list.Sprite(sprite, ToWorld, area, Color.White.WithAlpha(color.A), material);
                }
            }
        }

        private readonly void Letter(in Glyph glyph, Color color, float outline, Vector2 offset)
        {
            if (color.A <= 0 || glyph.IsSpace || !Shaper.IsFromFont(glyph))
                return;

            var wanted = glyph.Size * _scale * rasterPerUnit;
            var size = Math.Min(MathF.Round(wanted * 2) / 2, LargestRaster);
            var pen = (glyph.Position + glyph.Offset * _scale) * rasterPerUnit;
            var shift = 0f;
            offset *= rasterPerUnit;
            if (isCrisp)
            {
                var x = size < SmallText ? MathF.Round(pen.X * 2) / 2 : MathF.Round(pen.X);
                shift = x - MathF.Floor(x);
                (pen, offset) = (new Vector2(x - shift, MathF.Round(pen.Y)), Vector2.Round(offset));
            }

            var image = _atlas.Get(new GlyphKey(glyph.Font, glyph.Id, size, outline * size, glyph.IsItalic, shift));
            if (image.Area.IsEmpty)
                return;

            var stretch = Math.Max(1, wanted / LargestRaster);
            var area = new Rect((pen + offset + image.Area.Min * stretch) / rasterPerUnit, image.Area.Size * stretch / rasterPerUnit);
            list.Quad(image.Texture, ToWorld, area, image.Region, Shade(color), _glyphMaterial);
        }

        private readonly Color Shade(Color color)
        {
            var light = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
            return _isGrey ? new Color(light, light, light, color.A) : color;
        }
    }
}
