using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

public enum MaskShape { Box, Ellipse }

/// <summary>
/// An unseen window, the size of its sprite, through which masked renderers show (see <see cref="Renderer.IsMasked"/>).
/// It serves those of its own sorting group that sort above its back and not above its front.
/// </summary>
public sealed class SpriteMask : SpriteRenderer
{
    private const int EllipseCorners = 32;

    private static readonly Vector2[] Box = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    private static readonly Vector2[] Ellipse =
        [.. Enumerable.Range(0, EllipseCorners).Select(i => Maths.Direction(i * 360f / EllipseCorners))];

    public MaskShape Shape { get; set; }

    /// <summary>Null sets no limit on this side.</summary>
    public string? BackSortingLayer { get; set; }

    /// <inheritdoc cref="BackSortingLayer"/>
    public string? FrontSortingLayer { get; set; }

    public int BackSortingOrder { get; set; }

    public int FrontSortingOrder { get; set; }

    internal bool Reaches(long sortingKey) =>
        (BackSortingLayer == null || sortingKey > SortingLayers.Key(BackSortingLayer, BackSortingOrder))
        && (FrontSortingLayer == null || sortingKey <= SortingLayers.Key(FrontSortingLayer, FrontSortingOrder));

    internal void Apply(DrawList list)
    {
        var area = LocalBounds;
        var toLocal = Matrix3x2.CreateScale(area.Size / 2) * Matrix3x2.CreateTranslation(area.Center);
        list.MaskWith(Shape == MaskShape.Box ? Box : Ellipse, toLocal * ToWorld);
    }
}
