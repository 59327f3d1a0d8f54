namespace Zennora.Game.Tutorial.Block;

/// <summary>A picture in the scene, such as an item on the board.</summary>
public sealed class TargetLocationTransformProxy(Component component) : TargetProxy(component)
{
    private readonly SpriteRenderer? _renderer = component.Node.GetInChildren<SpriteRenderer>();

    /// <summary>The picture's size in pixels.</summary>
    public override Rect Rect => _renderer?.Sprite is { } sprite ? new Rect(Vector2.Zero, sprite.Size) : default;

    public override bool IsUseUICamera => false;
}
