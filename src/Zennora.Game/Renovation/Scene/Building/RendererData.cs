namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>A picture of a piece of furniture that takes the broken look and the sprite changes of its animations.</summary>
public sealed class RendererData(SpriteRenderer? renderer, string sprite)
{
    /// <summary>A sprite renderer, or a <see cref="SpriteMask"/>, which is one too.</summary>
    public SpriteRenderer? Renderer = renderer;

    /// <summary>The sprite of the broken look, from the room's atlases; empty for none.</summary>
    public string Sprite = sprite;

    public RendererData() : this(null, "") { }
}
