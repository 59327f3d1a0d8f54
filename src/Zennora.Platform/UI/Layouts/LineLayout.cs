using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Layouts;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axes.X);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axes.Y);

/// <summary>Children in one line. They keep their own sizes unless a setting or a <see cref="LayoutElement"/> says not to.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along;

    private protected LineLayout(int along) => _along = along;

    public float Spacing { get; set; }

    /// <summary>The last child comes first.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Children fill the group across the line: a column's width, a row's height.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Children that are labels or groups get the size that their content asks for.</summary>
    public bool FitsChildren { get; set; }

    private protected override float Measure(List<Node> items, int axis)
    {
        float sum = 0, longest = 0;
        foreach (var item in items)
        {
            var length = LengthOf(item, axis);
            (sum, longest) = (sum + length, Math.Max(longest, length));
        }

        return axis == _along ? sum + Spacing * Math.Max(0, items.Count - 1) : longest;
    }

    private protected override void Arrange(List<Node> items, int axis)
    {
        if (axis == _along)
        {
            ArrangeAlong(items);
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var length = WishOf(items[i], axis) ?? (StretchesChildren ? Room(axis) : LengthOf(items[i], axis));
            Place(i, axis, StartOf(length, axis), length);
        }
    }

    private static float FlexOf(Node item) => LayoutElement.On(item)?.Flex ?? 0;

    private static float? WishOf(Node item, int axis) =>
        axis == Axes.X ? LayoutElement.On(item)?.Width : LayoutElement.On(item)?.Height;

    private void ArrangeAlong(List<Node> items)
    {
        float total = Measure(items, _along), flex = 0;
        foreach (var item in items)
            flex += FlexOf(item);

        var sparePerFlex = flex > 0 ? (Room(_along) - total) / flex : 0;
        var start = StartOf(flex > 0 ? Room(_along) : total, _along);
        for (var step = 0; step < items.Count; step++)
        {
            var i = IsReversed ? items.Count - 1 - step : step;
            var length = Math.Max(0, LengthOf(items[i], _along) + FlexOf(items[i]) * sparePerFlex);
            Place(i, _along, start, length);
            start += length + Spacing;
        }
    }

    private float LengthOf(Node item, int axis)
    {
        if (WishOf(item, axis) is { } wish)
            return wish;

        // A size that this group handed out must not come back to it as a wish, or it could never shrink.
        if (axis == _along ? FlexOf(item) > 0 : StretchesChildren)
            return Layout.ContentSize(item, axis) ?? 0;

        var fitsItself = item.Get<SizeFitter>() is { Enabled: true } fitter && (axis == Axes.X ? fitter.FitsWidth : fitter.FitsHeight);
        return (FitsChildren && !fitsItself ? Layout.ContentSize(item, axis) : null) ?? item.Size[axis];
    }
}
