using Zennora.Platform.Geometry;

namespace Zennora.Platform.Drawing;

public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>In the node's units. When set, the sprite is stretched to it as a nine-slice.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The upright rectangle around the picture, in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(ToWorld);

    private protected Rect LocalBounds =>
        Size is { } size ? new Rect(-size * (Sprite?.Pivot ?? new Vector2(0.5f)), size) : Sprite?.Bounds ?? default;

    private protected Matrix3x2 ToWorld =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.LocalToWorld : Node.LocalToWorld;

    public override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;

        if (Size == null)
            list.Sprite(Sprite, ToWorld, LocalBounds, Color, Material);
        else
            list.NineSlice(Sprite, ToWorld, LocalBounds, Color, Material, 1 / Sprite.PixelsPerUnit);
    }
}
