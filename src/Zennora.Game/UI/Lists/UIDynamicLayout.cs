namespace Zennora.Game.UI.Lists;

/// <summary>
/// Stacks sorted rows, the first at the bottom, and glides them to new places where a layout group would snap them.
/// </summary>
public sealed class UIDynamicLayout<T> where T : AbstractUIScrollItemView
{
    public OneListener LAYOUT_UPDATE = new();

    private readonly List<T> _items = [];
    private Comparison<T>? _sorter;
    private LayoutGroup? _layoutGroup;
    private float _offset;

    public IReadOnlyList<T> Items => _items;

    public float RecalculateAnimationSpeed { get; private set; } = 5;

    /// <summary>The content's own layout, which the first tick switches off for good.</summary>
    public void SetLayout(LayoutGroup layoutGroup) => _layoutGroup = layoutGroup;

    /// <summary>The gap between rows.</summary>
    public void SetOffset(float value) => _offset = value;

    public void SetSorter(Comparison<T> comparison) => _sorter = comparison;

    public void SetRecalculateAnimationSpeed(float speed) => RecalculateAnimationSpeed = speed;

    public void SetItems(IEnumerable<T> items)
    {
        List<T> rows = [.. items];
        _items.Clear();
        _items.AddRange(rows);
        Recalculate(force: true);
    }

    public void OnTick()
    {
        // A group that is still on has placed the rows by other anchors, so they jump rather than glide.
        var takesOver = _layoutGroup is { Enabled: true };
        _layoutGroup?.Enabled = false;
        Recalculate(force: takesOver);
    }

    public void Recalculate(bool force)
    {
        if (_items.Count == 0)
            return;

        Sort();
        var total = (_items[0].Node.Size.Y + _offset) * _items.Count;
        _layoutGroup?.Sized(_layoutGroup.Node.Size.X, total);

        var share = force ? 1 : Clock.Delta * RecalculateAnimationSpeed;
        var slot = 0;
        foreach (var row in _items)
        {
            if (row.IgnoreLayout)
                continue;

            var target = (++slot - 0.5f) * (row.Node.Size.Y + _offset) - total / 2;
            row.At(0, Maths.Lerp(row.Node.AnchoredPosition.Y, target, share));
        }

        LAYOUT_UPDATE.Invoke();
    }

    // By insertion: the rows are nearly always in order already, and equal ones must not trade places from frame to frame.
    private void Sort()
    {
        for (var next = 1; _sorter != null && next < _items.Count; next++)
            for (var i = next; i > 0 && _sorter(_items[i - 1], _items[i]) > 0; i--)
                (_items[i - 1], _items[i]) = (_items[i], _items[i - 1]);
    }
}
