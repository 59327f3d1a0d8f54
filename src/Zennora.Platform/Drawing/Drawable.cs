using Zennora.Platform.Scenes;

namespace Zennora.Platform.Drawing;

/// <summary>Something that takes one place in a camera's drawing order: a sprite, an emitter, a sorting group, a canvas.</summary>
public abstract class Drawable : Component
{
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public virtual bool IsSeenBy(Camera camera) => camera.Sees(Node.Layer);

    public abstract void Draw(DrawList list);
}

/// <summary>A drawable in the world with a tint and a material of its own.</summary>
public abstract class Renderer : Drawable, ITinted
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Shows only through a <see cref="SpriteMask"/>.</summary>
    public bool IsMasked { get; set; }
}
