using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Layouts;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit the width.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override float Measure(List<Node> items, int axis)
    {
        var columns = ColumnsFor(items.Count);
        var cells = axis == Axes.X ? Math.Min(columns, items.Count) : (items.Count + columns - 1) / columns;
        return cells == 0 ? 0 : cells * Pitch[axis] - Spacing[axis];
    }

    private protected override void Arrange(List<Node> items, int axis)
    {
        var columns = ColumnsFor(items.Count);
        var start = StartOf(Measure(items, axis), axis);
        for (var i = 0; i < items.Count; i++)
            Place(i, axis, start + (axis == Axes.X ? i % columns : i / columns) * Pitch[axis], CellSize[axis]);
    }

    // The margin keeps rounding from dropping a column that fits exactly.
    private int ColumnsFor(int count) =>
        Columns > 0 ? Columns : Math.Clamp((int)((Room(Axes.X) + Spacing.X + 0.01f) / Pitch.X), 1, Math.Max(1, count));
}
