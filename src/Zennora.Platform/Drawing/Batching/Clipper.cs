using System.Runtime.InteropServices;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>Cuts convex polygons, one edge at a time. Clipping here and not on the graphics card keeps batches whole.</summary>
internal sealed class Clipper
{
    private List<Vertex> _kept = [], _spare = [];

    /// <summary>What is inside a convex, counter-clockwise outline. The result lasts until the next cut, and may be its input.</summary>
    public ReadOnlySpan<Vertex> Cut(ReadOnlySpan<Vertex> polygon, scoped ReadOnlySpan<Vector2> outline)
    {
        for (var i = 0; i < outline.Length && !polygon.IsEmpty; i++)
            polygon = KeepLeftOf(polygon, outline[i], outline[(i + 1) % outline.Length] - outline[i]);
        return polygon;
    }

    private ReadOnlySpan<Vertex> KeepLeftOf(ReadOnlySpan<Vertex> polygon, Vector2 origin, Vector2 direction)
    {
        (_kept, _spare) = (_spare, _kept);
        _kept.Clear();

        var previous = polygon[^1];
        var previousSide = Vector2.Cross(direction, previous.Position - origin);
        foreach (var vertex in polygon)
        {
            var side = Vector2.Cross(direction, vertex.Position - origin);
            if (side * previousSide < 0)
                _kept.Add(Vertex.Lerp(previous, vertex, previousSide / (previousSide - side)));
            if (side >= 0)
                _kept.Add(vertex);
            (previous, previousSide) = (vertex, side);
        }

        return CollectionsMarshal.AsSpan(_kept);
    }
}
