/*
 * Splits an item view into its node, transform, sprite and animation sides, which IItemView joins
 * again, so that code can depend on just the side it uses.
 */
namespace Zennora.Game.Match3.Views;

public interface IView : IOnNode
{
    Node? Parent { get; set; }
}

public interface IItemTransformView
{
    Vector2 LocalPosition { get; set; }
    Vector2 Position { get; set; }
    Vector2 Scale { get; set; }
    float Rotation { get; set; }
}

public interface IItemSpriteView
{
    Sprite? Sprite { get; set; }
    Color Color { get; set; }
    string Layer { get; set; }
    int Order { get; set; }
}

public interface IItemAnimatorView
{
    string? Animation { get; set; }
    float AnimationSpeed { get; set; }
    float AnimationLength { get; }
}

public interface IItemView : IView, IItemTransformView, IItemSpriteView, IItemAnimatorView;
