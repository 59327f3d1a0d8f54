namespace Zennora.Platform.UI.Layouts;

/// <summary>Sizes its node to the label or the layout group on it.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal override void Fit(int axis)
    {
        if ((axis == Axes.X ? FitsWidth : FitsHeight) && Layout.ContentSize(Node, axis) is { } size)
            Node.ResizeAlong(axis, Math.Max(MinSize[axis], Math.Min(size, MaxSize[axis])));
    }
}
