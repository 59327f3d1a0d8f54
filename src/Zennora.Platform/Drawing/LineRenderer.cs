using System.Runtime.InteropServices;

namespace Zennora.Platform.Drawing;

/// <summary>A ribbon through points of the world, with its sprite stretched from the first to the last.</summary>
public class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = [];

    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>World units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Multiplied with <see cref="Renderer.Color"/>, as is <see cref="EndColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;

        var travelled = 0f;
        var before = Rib(points, 0, 0);
        for (var i = 1; i < points.Length; i++)
        {
            travelled += Vector2.Distance(points[i - 1], points[i]);
            var rib = Rib(points, i, travelled / length);
            list.Polygon(Sprite, [before.Right, rib.Right, rib.Left, before.Left], Material);
            before = rib;
        }
    }

    /// <summary>The ribbon's two edges at a point, square to the way through it.</summary>
    private (Corner Left, Corner Right) Rib(ReadOnlySpan<Vector2> points, int index, float share)
    {
        var way = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        var across = way == default ? default : Vector2.Normalize(new Vector2(-way.Y, way.X));
        var half = across * float.Lerp(StartWidth, EndWidth, share) / 2;
        var color = Color * Color.Lerp(StartColor, EndColor, share);
        return (new Corner(points[index] + half, new Vector2(share, 1), color),
            new Corner(points[index] - half, new Vector2(share, 0), color));
    }
}
