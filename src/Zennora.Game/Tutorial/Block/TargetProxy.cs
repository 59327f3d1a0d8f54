namespace Zennora.Game.Tutorial.Block;

/// <summary>Where a thing that a lesson points at stands, and how big it is.</summary>
public abstract class TargetProxy(Component component)
{
    protected readonly Component _component = component;

    /// <summary>Its size, in its own units.</summary>
    public abstract Rect Rect { get; }

    /// <summary>Whether it lies on a canvas, so that the UI camera sees it.</summary>
    public abstract bool IsUseUICamera { get; }

    public virtual Vector2 position => _component.Node.Position;

    /// <summary>For tie-breaks in depth only; the world is flat.</summary>
    public float z => IsAlive ? _component.Node.Z : 0;

    public Node? gameObject => IsAlive ? _component.Node : null;

    public bool IsAlive => _component.IsAlive;

    public float rotation => _component.Node.Angle;

    public Vector2 InverseTransformPoint(Vector2 world) => _component.Node.ToLocal(world);
}
