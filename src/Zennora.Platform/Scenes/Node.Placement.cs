using Zennora.Platform.Geometry;

namespace Zennora.Platform.Scenes;

// Space is flat, with y up. A node becomes a rectangle anchored in its parent's when one of the
// rectangle's properties is set; until then it is a point placed from its parent's pivot.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _position, _sizeDelta;
    private Vector2 _scale = Vector2.One, _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle;
    private float _angle;
    private Matrix3x2 _world;
    private Rect _rect;
    private bool _worldIsStale = true;

    public bool HasRect { get; private set; }

    /// <summary>From the parent's pivot, in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + _position;
        set => Set(ref _position, value - AnchorPoint);
    }

    public Vector2 LocalScale
    {
        get => _scale;
        set => Set(ref _scale, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => _angle;
        set => Set(ref _angle, value);
    }

    /// <summary>Depth from the parent's. It only breaks ties in sorting: the greater is behind.</summary>
    public float LocalZ { get; set; }

    /// <summary>In the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => _scale * (Parent?.WorldScale ?? Vector2.One);

    public float Angle
    {
        get => _angle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetRect(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetRect(ref _anchorMax, value);
    }

    /// <summary>The point that is placed, turned and scaled about, as a fraction of the node's own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => SetRect(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _position;
        set => SetRect(ref _position, value);
    }

    /// <summary>How much larger than the span between the anchors: the size itself where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetRect(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _position - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => _position + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            UpdateWorld();
            return _rect;
        }
    }

    /// <summary>The upright rectangle around <see cref="Rect"/> in the world.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            UpdateWorld();
            return _world;
        }
    }

    /// <summary>The anchored position of a rectangle or the local one of a point: what a resized parent leaves alone.</summary>
    internal Vector2 Offset
    {
        get => _position;
        set => Set(ref _position, value);
    }

    private Vector2 AnchorSpan => Parent == null ? default : Parent.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        HasRect && Parent != null ? Parent.Rect.At(Vector2.Lerp(_anchorMin, _anchorMax, _pivot)) : default;

    private (Vector2 Position, Vector2 Scale, float Angle, float Z, Vector2 Size) WorldPose
    {
        get => (Position, WorldScale, Angle, Z, Size);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (HasRect)
                Size = value.Size;
            (Position, Angle, Z) = (value.Position, value.Angle, value.Z);
            if (above.X != 0 && above.Y != 0)
                LocalScale = value.Scale / above;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside: every point gives its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void SetRect(ref Vector2 field, Vector2 value)
    {
        if (!HasRect)
        {
            HasRect = true;
            InvalidateWorld();
        }

        Set(ref field, value);
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidateWorld();
    }

    // A fresh node always has fresh ancestors, so a stale one has nothing fresh below it.
    private void InvalidateWorld()
    {
        if (_worldIsStale)
            return;

        _worldIsStale = true;
        foreach (var child in _children)
            child.InvalidateWorld();
    }

    private void UpdateWorld()
    {
        if (!_worldIsStale)
            return;

        var size = AnchorSpan + _sizeDelta;
        _rect = new Rect(-size * _pivot, size);

        var local = Matrix3x2.CreateScale(_scale);
        if (_angle != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_angle));
        local.Translation = LocalPosition;

        _world = Parent == null ? local : local * Parent.LocalToWorld;
        _worldIsStale = false;
    }
}
