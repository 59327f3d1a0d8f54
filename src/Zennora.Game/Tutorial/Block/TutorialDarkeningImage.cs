namespace Zennora.Game.Tutorial.Block;

/// <summary>
/// The darkening: a mask texture shown through a UV rectangle over the whole node. Outside the texture the darkness of its
/// edge goes on, so a hole that is small on screen still leaves the rest of the screen dark.
/// </summary>
public sealed class TutorialDarkeningImage : Graphic
{
    public TutorialDarkeningImage() => (TakesTaps, Color) = (true, new Color(0, 0, 0, 0));

    /// <summary>Dark, with a transparent hole at its centre. Its edges are the colour of the darkness.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The part of the texture spread over the node; all zeros covers it with darkness alone.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>Where the texture lands in the node, as fractions of it; empty when it shows nowhere.</summary>
    public Rect TextureArea => UvRect.Width <= 0 || UvRect.Height <= 0
        ? default
        : new Rect(-UvRect.X / UvRect.Width, -UvRect.Y / UvRect.Height, 1 / UvRect.Width, 1 / UvRect.Height);

    protected override void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        var whole = Node.Rect;
        if (color.A <= 0 || whole.IsEmpty)
            return;

        var area = TextureArea;
        var seen = area.IsEmpty || Texture == null ? default : new Rect(whole.At(area.Min), whole.Size * area.Size).Intersect(whole);
        if (seen.IsEmpty)
        {
            list.Sprite(Sprite.White, Node.LocalToWorld, whole, color, Material);
            return;
        }

        // The texture itself, then the four bands of darkness around it.
        var texture = new Rect(whole.At(area.Min), whole.Size * area.Size);
        var part = new Rect((seen.Min - texture.Min) / texture.Size, seen.Size / texture.Size);
        list.Quad(Texture!.Texture, Node.LocalToWorld, seen, Texture.RegionOf(part), color, Material);
        Band(Rect.Between(whole.Min, new Vector2(whole.Max.X, seen.Min.Y)));
        Band(Rect.Between(new Vector2(whole.Min.X, seen.Max.Y), whole.Max));
        Band(Rect.Between(new Vector2(whole.Min.X, seen.Min.Y), new Vector2(seen.Min.X, seen.Max.Y)));
        Band(Rect.Between(new Vector2(seen.Max.X, seen.Min.Y), new Vector2(whole.Max.X, seen.Max.Y)));

        void Band(Rect band)
        {
            if (!band.IsEmpty)
                list.Sprite(Sprite.White, Node.LocalToWorld, band, color, Material);
        }
    }
}
