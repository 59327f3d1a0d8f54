namespace Zennora.Platform.Drawing;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;

        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        list.Sprite(Sprite, flip * Node.LocalToWorld, Sprite.Bounds, Color, Material);
    }
}
