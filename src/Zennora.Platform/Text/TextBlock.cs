using System.Runtime.InteropServices;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Text.Setting;

namespace Zennora.Platform.Text;

/// <summary>
/// Text set in a box: it wraps, then shrinks, then is cut. It needs no window, and works only when something has changed.
/// </summary>
public sealed class TextBlock
{
    /// <summary>In ems. Lines are centred on their capitals, which is where the eye puts the middle.</summary>
    internal const float CapHeight = 0.714f;

    /// <summary>In ems, how far below the baseline the letters go.</summary>
    private const float Descent = 0.2f;

    private const int ShrinkSteps = 16;

    private readonly List<Glyph> _shaped = [], _placed = [];
    private readonly List<Line> _lines = [];
    private bool _isShaped, _isPlaced, _hasEveryGlyph, _isClipped;
    private int _fallbacksVersion;
    private float _scale = 1;
    private Vector2? _unwrapped;
    private (float Width, Vector2 Size)? _wrapped;

    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Reshape(ref field, value); } = TextStyle.Default;

    /// <summary>Whether <see cref="RichText"/> tags are obeyed. Off, so that what a player typed can never be markup.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); }

    /// <summary>The pictures of <c>&lt;sprite index=n&gt;</c>.</summary>
    public IReadOnlyList<Sprite?> Sprites { get; set => Reshape(ref field, value); } = [];

    /// <summary>A side of no length sets no limit.</summary>
    public Rect Box { get; set => Replace(ref field, value); }

    public TextAlign Align { get; set => Replace(ref field, value); } = TextAlign.Center;

    public bool Wraps { get; set => Replace(ref field, value); } = true;

    public TextOverflow Overflow { get; set => Replace(ref field, value); }

    /// <summary>
    /// A wrapped paragraph does not end in a line of one word: the word before it comes down too, where it fits. Off for
    /// text being typed, whose lines should fill as the writer goes.
    /// </summary>
    public bool KeepsLastWordCompany
    {
        get;
        set
        {
            _wrapped = field == value ? _wrapped : null;
            Replace(ref field, value);
        }
    } = true;

    /// <summary>The text did not fit even at its least size, and was cut or spilled.</summary>
    public bool IsClipped => Placed()._isClipped;

    /// <summary>A character is in none of the fonts, or an inline picture is missing.</summary>
    public bool LacksGlyph => !Shaped()._hasEveryGlyph;

    /// <summary>The size after shrinking.</summary>
    public float FittedSize => Style.Size * Scale;

    public int LineCount => Placed()._lines.Count;

    /// <summary>
    /// What the letters cover in the box's space, from the descenders to the tops of the capitals: less than the lines'
    /// height, so that text on a neighbour's edge is not taken for text under it. Empty text covers nothing.
    /// </summary>
    public Rect Ink
    {
        get
        {
            Placed();
            Rect? ink = null;
            foreach (var line in _lines)
            {
                if (line.End == line.Start)
                    continue;
                var size = line.Size * _scale;
                var band = new Rect(line.Origin.X, line.Origin.Y - Descent * size, line.Width * _scale, (Descent + CapHeight) * size);
                ink = ink?.Union(band) ?? band;
            }

            return ink ?? default;
        }
    }

    internal float Scale => Placed()._scale;

    internal ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(Placed()._placed);

    private float Margin => Style.OutlineWidth * Style.Size;

    /// <summary>The box as unshrunk text would see it. The gap above and below the lines may stick out.</summary>
    private Vector2 Room => new(
        Box.Width > 0 ? Box.Width / _scale - 2 * Margin : float.PositiveInfinity,
        Box.Height > 0 ? Box.Height / _scale + Math.Max(0, Style.LineHeight - 1) * Style.Size : float.PositiveInfinity);

    /// <summary>The box that the text wants at its full size, when lines may be <paramref name="width"/> long.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        Shaped();
        if (!Wraps || width is not (> 0 and < float.PositiveInfinity))
            return _unwrapped ??= MeasureAnew(float.PositiveInfinity);

        if (_wrapped?.Width != width)
            _wrapped = (width, MeasureAnew(width));
        return _wrapped.Value.Size;
    }

    /// <summary>Where the caret stands before the character at <paramref name="index"/>: no width, one line high.</summary>
    public Rect CaretAt(int index)
    {
        var glyphs = Glyphs;
        var next = 0;
        while (next < glyphs.Length && glyphs[next].Source < index)
            next++;

        var row = _lines.Count - 1;
        while (_lines[row].Start > next)
            row--;

        var line = _lines[row];
        var x = next < line.End ? glyphs[next].Position.X
            : next > line.Start ? glyphs[next - 1].Position.X + glyphs[next - 1].Advance * _scale
            : line.Origin.X;
        return Band(line) with { X = x };
    }

    /// <summary>The place for the caret that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var glyphs = Glyphs;
        var row = 0;
        while (row < _lines.Count - 1 && point.Y < Band(_lines[row]).Y)
            row++;

        // Past its last glyph, a line that is followed by another would put the caret on that other line.
        var line = _lines[row];
        var next = line.Start;
        var end = row < _lines.Count - 1 ? line.End - 1 : line.End;
        while (next < end && point.X > glyphs[next].Position.X + glyphs[next].Advance * _scale / 2)
            next++;
        return next < glyphs.Length ? glyphs[next].Source : Text.Length;
    }

    /// <summary>The address of the link under a point.</summary>
    public string? LinkAt(Vector2 point)
    {
        var glyphs = Glyphs;
        foreach (var line in _lines)
            foreach (ref readonly var glyph in glyphs[line.Start..line.End])
                if ((Band(line) with { X = glyph.Position.X, Width = glyph.Advance * _scale }).Contains(point))
                    return glyph.Link;
        return null;
    }

    private Vector2 MeasureAnew(float width)
    {
        var lines = Engine.Module<List<Line>>();
        LineBreaker.Break(CollectionsMarshal.AsSpan(_shaped), width - 2 * Margin, Style.Size, lines, KeepsLastWordCompany);
        return _shaped.Count == 0 ? default : Extent(lines) + new Vector2(2 * Margin, 0);
    }

    private Rect Band(in Line line)
    {
        var size = line.Size * _scale;
        return new Rect(0, line.Origin.Y - (Style.LineHeight - CapHeight) / 2 * size, 0, Style.LineHeight * size);
    }

    private void Reshape<T>(ref T setting, T value)
    {
        _isShaped &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void Replace<T>(ref T setting, T value)
    {
        _isPlaced &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private TextBlock Shaped()
    {
        if (_isShaped && _fallbacksVersion == Font.FallbacksVersion)
            return this;

        _hasEveryGlyph = Engine.Module<Shaper>().Shape(Text, IsRich, Style, Sprites, _shaped);
        (_isShaped, _isPlaced, _unwrapped, _wrapped, _fallbacksVersion) = (true, false, null, null, Font.FallbacksVersion);
        return this;
    }

    private TextBlock Placed()
    {
        if (Shaped()._isPlaced)
            return this;

        _isPlaced = true;
        _isClipped = !Fits(1) && !Shrink();
        _placed.Clear();
        if (_isClipped && Overflow == TextOverflow.Ellipsis)
            Cut();
        else
            _placed.AddRange(_shaped);
        Place();
        return this;
    }

    private bool Fits(float scale, bool splitWords = false)
    {
        _scale = scale;
        var width = Wraps ? Room.X : float.PositiveInfinity;
        var wordsAreWhole = LineBreaker.Break(CollectionsMarshal.AsSpan(_shaped), width, Style.Size, _lines, KeepsLastWordCompany);
        var (extent, room) = (Extent(_lines), Room * LineBreaker.Tolerance);
        return _shaped.Count == 0 || (wordsAreWhole || splitWords) && extent.X <= room.X && extent.Y <= room.Y;
    }

    // In steps, so that labels which shrink about as much share their glyph pictures.
    private bool Shrink()
    {
        var least = Math.Min(1, Style.MinSize / Style.Size);
        for (var step = 1; step < ShrinkSteps && least < 1; step++)
            if (Fits(float.Lerp(1, least, (float)step / ShrinkSteps)))
                return true;
        return Fits(least, splitWords: true);
    }

    private Vector2 Extent(List<Line> lines)
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Size * Style.LineHeight);
        return extent;
    }

    private void Cut()
    {
        var room = Room * LineBreaker.Tolerance;
        var (kept, height) = (1, _lines[0].Size * Style.LineHeight);
        while (kept < _lines.Count && (height += _lines[kept].Size * Style.LineHeight) <= room.Y)
            kept++;

        var shaped = CollectionsMarshal.AsSpan(_shaped);
        for (var row = 0; row < kept; row++)
        {
            var (line, start) = (_lines[row], _placed.Count);
            var glyphs = shaped[line.Start..line.End];
            if (line.Width > room.X || row == kept - 1 && line.End < shaped.Length)
                AddWithEllipsis(glyphs, room.X);
            else
                _placed.AddRange(glyphs);
            _lines[row] = LineBreaker.Measure(CollectionsMarshal.AsSpan(_placed), start, _placed.Count, Style.Size);
        }

        _lines.RemoveRange(kept, _lines.Count - kept);
    }

    private void AddWithEllipsis(ReadOnlySpan<Glyph> line, float width)
    {
        if (line.IsEmpty)
            return;

        var dots = Shaper.EllipsisAfter(line[^1], Style.Font);
        var (count, pen) = (0, dots.Advance);
        while (count < line.Length && (pen += line[count].Advance) <= width)
            count++;
        while (count > 0 && line[count - 1].IsSpace)
            count--;

        _placed.AddRange(line[..count]);
        _placed.Add(dots);
    }

    private void Place()
    {
        var across = (int)Align % 3 / 2f;
        var down = (int)Align / 3 / 2f;
        var glyphs = CollectionsMarshal.AsSpan(_placed);
        var top = Box.Max.Y - (Box.Height - Extent(_lines).Y * _scale) * down;
        for (var row = 0; row < _lines.Count; row++)
        {
            var line = _lines[row];
            var pen = new Vector2(
                Box.X + Margin * _scale + (Box.Width - (line.Width + 2 * Margin) * _scale) * across,
                top - (Style.LineHeight + CapHeight) / 2 * line.Size * _scale);
            _lines[row] = line with { Origin = pen };
            top -= line.Size * Style.LineHeight * _scale;
            foreach (ref var glyph in glyphs[line.Start..line.End])
            {
                glyph.Position = pen;
                pen.X += glyph.Advance * _scale;
            }
        }
    }
}
