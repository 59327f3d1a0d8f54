using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;

namespace Zennora.Platform.UI;

/// <summary>Where a partly filled image starts from. The two sweeps start at twelve o'clock.</summary>
public enum ImageFill { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A sprite stretched over its node's rectangle; one with a border is nine-sliced.</summary>
public class Image : Graphic
{
    public Image() => TakesTaps = true;

    /// <summary>A plain rectangle of colour at first. Null draws nothing, but still takes taps.</summary>
    public Sprite? Sprite { get; set; } = Sprite.White;

    /// <summary>Fits the whole sprite inside the rectangle, in its own proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to a unit of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part of the sprite that is shown, as fractions from its lower left. A sweep ignores it.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Where the sprite lands, in the node's own units: all of its rectangle, unless it keeps its proportions.</summary>
    public Rect DrawnArea => PreserveAspect && Sprite is { } sprite ? FitInside(Node.Rect, sprite.Size * UvRect.Size) : Node.Rect;

    public void SetNativeSize()
    {
        if (Sprite == null)
            return;

        Node.AnchorMax = Node.AnchorMin;
        Node.Size = Sprite.Size * UvRect.Size;
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        if (Sprite is not { } sprite || color.A <= 0 || FillAmount <= 0 || Node.Rect.IsEmpty)
            return;

        var area = DrawnArea;
        if (FillAmount < 1 && Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            DrawSweep(list, sprite, area, color);
            return;
        }

        var part = FilledPart();
        if (sprite.Border == default || PreserveAspect || UvRect != Rect.Unit)
        {
            list.Quad(sprite.Texture, Node.LocalToWorld, PartOf(area, part), sprite.RegionOf(PartOf(UvRect, part)), color, Material);
            return;
        }

        if (FillAmount < 1)
            list.PushClip(PartOf(area, part).Transform(Node.LocalToWorld));
        list.NineSlice(sprite, Node.LocalToWorld, area, color, Material, BorderScale);
        if (FillAmount < 1)
            list.PopClip();
    }

    private static Rect PartOf(Rect whole, Rect fraction) => new(whole.At(fraction.Min), whole.Size * fraction.Size);

    private static Rect FitInside(Rect bounds, Vector2 shape) =>
        Rect.Around(bounds.Center, shape * Math.Min(bounds.Width / shape.X, bounds.Height / shape.Y));

    private Rect FilledPart() => Fill switch
    {
        ImageFill.FromLeft => new Rect(0, 0, FillAmount, 1),
        ImageFill.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
        ImageFill.FromBottom => new Rect(0, 0, 1, FillAmount),
        ImageFill.FromTop => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => Rect.Unit,
    };

    // A fan of eighths: within one, the sweep runs along a single side of the rectangle.
    private void DrawSweep(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var middle = new Vector2(0.5f);
        for (var from = 0f; from < FillAmount; from += 0.125f)
        {
            Vector2 start = EdgeAt(from), end = EdgeAt(Math.Min(from + 0.125f, FillAmount));
            list.Triangle(sprite, Node.LocalToWorld, area, middle, start, end, color, Material);
        }

        Vector2 EdgeAt(float turns)
        {
            var direction = Maths.Direction(90 + 360 * (Fill == ImageFill.Clockwise ? -turns : turns));
            return middle + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
        }
    }
}
