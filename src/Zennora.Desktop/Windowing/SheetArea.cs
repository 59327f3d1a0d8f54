using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zennora.Desktop.Windowing;

/// <summary>
/// Which part of a texture its card holds: the box around what has lately been drawn of it. An atlas page holds the pictures
/// of every window, and a room's page every look of its furniture, of which a screen shows a few. The first card holds what its
/// first frame draws. A picture outside the box widens it at once; a page that then needs more than half of itself is held whole, so that a list that scrolls new pictures in
/// makes its card again once or twice, not for each row. The box narrows once most of it has gone undrawn for a while.
/// </summary>
/// <param name="grain">Every edge inside the texture lies on a multiple of this, so that the halved copies of the box are
/// those of the whole texture.</param>
internal sealed class SheetArea(int width, int height, int grain)
{
    private Rectangle? _span;
    private int _spanAge;
    private bool _isMade;

    /// <summary>Empty until the first pictures are seen.</summary>
    public Rectangle Area { get; private set; }

    /// <summary>True once the box has changed and the card must be made again.</summary>
    public bool IsStale { get; private set; }

    private Rectangle Whole => new(0, 0, width, height);

    /// <summary>Takes the texels of one batch, from its left, top, right and bottom edges; with a border of a grain, for filtering.</summary>
    public void See(float left, float top, float right, float bottom)
    {
        var wanted = Snap(left, top, right, bottom);
        _span = _span is { } span ? Rectangle.Union(span, wanted) : wanted;
        if (!_isMade)
            (Area, IsStale) = (Area.IsEmpty ? wanted : Rectangle.Union(Area, wanted), true);
        else if (!Area.Contains(wanted))
            (Area, IsStale) = (Widened(Rectangle.Union(Area, wanted)), true);
    }

    /// <summary>Once a frame, while the card is held.</summary>
    public void EndFrame()
    {
        if (++_spanAge < SheetLevels.SpanFrames)
            return;

        if (_span is { } span && 2L * span.Width * span.Height <= (long)Area.Width * Area.Height)
            (Area, IsStale) = (span, true);
        (_span, _spanAge) = (null, 0);
    }

    /// <summary>The card now holds <see cref="Area"/>.</summary>
    public void Made() => (IsStale, _isMade) = (false, true);

    private Rectangle Widened(Rectangle box) => 2L * box.Width * box.Height > (long)width * height ? Whole : box;

    private Rectangle Snap(float left, float top, float right, float bottom)
    {
        // A texture point that is not a number asks for all of it, as a card without a box would give.
        if (!(left <= right && top <= bottom))
            return Whole;

        var (x0, y0) = (Down(left) - grain, Down(top) - grain);
        var (x1, y1) = (Up(right) + grain, Up(bottom) + grain);
        (x0, y0) = (Math.Clamp(x0, 0, width), Math.Clamp(y0, 0, height));
        (x1, y1) = (Math.Clamp(x1, x0, width), Math.Clamp(y1, y0, height));
        return x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : Whole;

        int Down(float texel) => (int)Math.Floor(Bounded(texel) / grain) * grain;
        int Up(float texel) => (int)Math.Ceiling(Bounded(texel) / grain) * grain;
        float Bounded(float texel) => Math.Clamp(texel, -grain, Math.Max(width, height) + grain);
    }
}
