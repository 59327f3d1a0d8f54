namespace Zennora.Game.Tutorial.Block;

/// <summary>A piece of the UI.</summary>
public sealed class TargetRectTranformProxy(Component component) : TargetProxy(component)
{
    public override Rect Rect => _component.Node.Rect;

    public override bool IsUseUICamera => true;

    /// <summary>Its pivot; a piece pinned by a corner is pointed at by its middle.</summary>
    public override Vector2 position
    {
        get
        {
            if (!IsAlive)
                return Vector2.Zero;

            var node = _component.Node;
            if (node.Pivot.X == 0.5f || node.Pivot.Y == 0.5f)
                return node.Position;

            var corners = node.WorldRect;
            return node.Position + corners.Size / 2;
        }
    }
}
