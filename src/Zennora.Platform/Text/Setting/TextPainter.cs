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

    /// <param name="color">Of the letters that no tag colours. Its opacity is that of everything.</param>
    /// <param name="tint">Multiplied into every colour, the outline's too.</param>
    public void Draw(DrawList list, TextBlock block, in Matrix3x2 toWorld, Color color, Color tint, Material? material)
    {
        var pixelsPerUnit = list.PixelsPerUnit * Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        tint = tint.WithAlpha(tint.A * color.A);
        if (tint.A <= 0 || pixelsPerUnit <= 0 || block.Glyphs.IsEmpty)
            return;

        var isCrisp = ChooseRaster(pixelsPerUnit, block.FittedSize) && toWorld is { M12: 0, M21: 0 };
        var brush = new Brush(list, block, isCrisp ? OnWholePixel(toWorld, list) : toWorld, _rasterPerUnit, isCrisp, tint, material);

        // Layer by layer, or a letter's outline would bite into its neighbour.
        var style = block.Style;
        if (style.ShadowColor.A > 0)
            brush.Silhouette(style.ShadowColor, style.ShadowOffset * block.FittedSize);
        if (style.OutlineWidth > 0)
            brush.Silhouette(style.OutlineColor, default);
        brush.Fill(color.WithAlpha(1));
    }

    private static Matrix3x2 OnWholePixel(Matrix3x2 toWorld, DrawList list)
    {
        var onScreen = Vector2.Transform(toWorld.Translation, list.WorldToScreen);
        toWorld.Translation += (Vector2.Round(onScreen) - onScreen) / list.PixelsPerUnit;
        return toWorld;
    }

    /// <returns>Whether a pixel of the glyph pictures is now a pixel of the screen.</returns>
    private bool ChooseRaster(float pixelsPerUnit, float size)
    {
        // Frames, not draws: a fast display draws each frame of a pop several times.
        var wasHidden = Clock.Frame - _drawnAt > FramesToSettle;
        _drawnAt = Clock.Frame;
        if (Math.Abs(pixelsPerUnit - _pixelsPerUnit) > pixelsPerUnit * 1e-4f)
            (_pixelsPerUnit, _scaledAt) = (pixelsPerUnit, wasHidden ? _drawnAt - FramesToSettle : _drawnAt);

        var atRest = _drawnAt - _scaledAt >= FramesToSettle;
        if (atRest)
            _rasterPerUnit = _pixelsPerUnit;
        else if (pixelsPerUnit / _rasterPerUnit is < LeastStretch or > MostStretch)
            _rasterPerUnit = Math.Max(LeastMovingRaster, BitOperations.RoundUpToPowerOf2((uint)(pixelsPerUnit * size))) / size;

        _rasterPerUnit = Math.Clamp(_rasterPerUnit, LeastRaster / size, LargestRaster / size);
        return atRest && _rasterPerUnit == _pixelsPerUnit;
    }

    private readonly struct Brush(
        DrawList list, TextBlock block, Matrix3x2 toWorld, float rasterPerUnit, bool isCrisp, Color tint, Material? material)
    {
        private const float UnderlineDrop = 0.16f, UnderlineWidth = 0.07f;

        private readonly GlyphAtlas _atlas = Engine.Module<GlyphAtlas>();
        private readonly float _scale = block.Scale;

        // The glyphs are white, so greying their colour spares the host a grey copy of the whole atlas.
        private readonly bool _isGrey = material is { IsGrey: true };
        private readonly Material? _glyphMaterial = material is { IsGrey: true } ? null : material;

        public void Silhouette(Color color, Vector2 offset)
        {
            foreach (ref readonly var glyph in block.Glyphs)
                Letter(glyph, color.WithAlpha(color.A * glyph.Opacity), block.Style.OutlineWidth, offset);
        }

        public void Fill(Color plain)
        {
            // All the letters first: changing the texture for each underline would cost a draw call a letter.
            foreach (ref readonly var glyph in block.Glyphs)
                Letter(glyph, (glyph.Color ?? plain).WithAlpha(glyph.Opacity), 0, default);

            foreach (ref readonly var glyph in block.Glyphs)
            {
                var color = (glyph.Color ?? plain).WithAlpha(glyph.Opacity);
                if (color.A <= 0)
                    continue;

                var (size, advance) = (glyph.Size * _scale, glyph.Advance * _scale);
                if (glyph.Link != null)
                {
                    var rule = new Rect(glyph.Position.X, glyph.Position.Y - UnderlineDrop * size, advance, UnderlineWidth * size);
                    list.Sprite(Sprite.White, toWorld, rule, Shade(color), _glyphMaterial);
                }

                if (glyph.Sprite is { } sprite)
                {
                    var centre = glyph.Position + new Vector2(advance, TextBlock.CapHeight * size) / 2;
                    var area = Rect.Around(centre, sprite.Size * (Shaper.SpriteHeight * size / sprite.Size.Y));
                    list.Sprite(sprite, toWorld, area, tint.WithAlpha(tint.A * color.A), material);
                }
            }
        }

        private void Letter(in Glyph glyph, Color color, float outline, Vector2 offset)
        {
            if (color.A <= 0 || glyph.IsSpace || !Shaper.IsFromFont(glyph))
                return;

            // Of a long text in a scroll view, only what can be seen is worth painting.
            if (!list.Shows(Rect.Around(glyph.Position, new Vector2(4 * glyph.Size * _scale)).Transform(toWorld)))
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
            list.Quad(image.Texture, toWorld, area, image.Region, Shade(color), _glyphMaterial);
        }

        private Color Shade(Color color) => _isGrey ? (color * tint).Greyed() : color * tint;
    }
}
