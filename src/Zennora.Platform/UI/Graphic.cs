using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component, ITinted
{
    /// <summary>How far outside its rectangle a graphic may paint without being skipped at the edge of the view.</summary>
    private const float Overhang = 200;

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, however transparent it is.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>A control's shading of its face, kept apart from the colour that the game sets.</summary>
    internal Color Shade { get; set; } = Color.White;

    internal virtual Rect Reach => Node.Rect.Grow(Overhang).Transform(Node.LocalToWorld);

    internal bool Covers(Vector2 world) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && Node.Rect.Contains(Vector2.Transform(world, toLocal));

    /// <param name="tint">The fading and shading from outside, to be multiplied into every colour drawn.</param>
    protected internal abstract void Draw(DrawList list, Color tint);
}

/// <summary>A component that decides, point by point, whether its node and the branch below take a tap or let it through.</summary>
public interface ITapFilter
{
    bool TakesTapAt(Vector2 screen);
}
