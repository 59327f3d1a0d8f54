using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Input;

/// <summary>An unseen shape by which a thing in the world can be picked.</summary>
public abstract class Collider : Component
{
    private static List<Collider> Active => Engine.Module<List<Collider>>();

    /// <summary>Around the shape, in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.LocalToWorld);

    protected abstract Rect LocalBounds { get; }

    /// <summary>Refills <paramref name="found"/> with the colliders over a point, in the order in which they were enabled.</summary>
    public static void FindAt(Vector2 world, List<Collider> found, int layerMask = ~0)
    {
        found.Clear();
        foreach (var collider in Active)
            if ((layerMask & (1 << collider.Node.Layer)) != 0 && collider.Contains(world))
                found.Add(collider);
    }

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && ContainsLocal(Vector2.Transform(world, toLocal));

    protected abstract bool ContainsLocal(Vector2 point);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}

public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own space.</summary>
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    protected override Rect LocalBounds => Area;

    protected override bool ContainsLocal(Vector2 point) => Area.Contains(point);
}

public sealed class PolygonCollider : Collider
{
    /// <summary>The outline in the node's own space, either way round. It may be concave.</summary>
    public Vector2[] Points { get; set; } = [];

    protected override Rect LocalBounds => Rect.Enclosing(Points);

    // A ray from a point inside crosses the outline an odd number of times.
    protected override bool ContainsLocal(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
