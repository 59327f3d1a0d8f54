using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI;

/// <summary>Points of a rectangle, as anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chainable placement for templates. Each call returns what it was called on.</summary>
public static class Placing
{
    extension<T>(T item) where T : IOnNode
    {
        /// <summary>Puts its middle this far from the parent's middle.</summary>
        public T At(float x, float y) => item.At(Anchor.Center, x, y);

        /// <summary>Puts its middle this far from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
            return item;
        }

        /// <summary>Puts its own corner or side this far from the same one of the parent.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Node.Pivot = anchor;
            return item.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            item.Node.Size = new Vector2(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Follows the parent's rectangle, less the margins.</summary>
        public T Stretched(Insets margins = default)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
            return item;
        }

        /// <summary>A band across the parent's width, its middle <paramref name="y"/> from the height of the anchor.</summary>
        public T Across(Vector2 anchor, float y, float height, float margin = 0)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            node.SetOffsets(new Vector2(margin, y - height / 2), new Vector2(-margin, y + height / 2));
            return item;
        }

        public T Scaled(float scale)
        {
            item.Node.LocalScale = new Vector2(scale);
            return item;
        }

        public T Turned(float degrees)
        {
            item.Node.LocalAngle = degrees;
            return item;
        }

        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }

        public Node AddNode(string name) => new(name, item.Node);
    }
}
