using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Layouts;

/// <summary>
/// Places its active children in order, anchored at its top left. A child is only moved when its place or the set of
/// children changes, so a tween may carry it away in between.
/// </summary>
public abstract class LayoutGroup : LayoutRule, ILayoutContent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Node> _items = [];
    private readonly List<Vector2> _places = [];
    private int _childrenVersion;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather in spare room: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public float PreferredWidth => Measure(GatherItems(), Axes.X) + Padding.Total.X;

    public float PreferredHeight => Measure(GatherItems(), Axes.Y) + Padding.Total.Y;

    internal sealed override void Arrange(int axis)
    {
        var items = GatherItems();
        if (_childrenVersion != Node.ChildrenVersion)
            _places.Clear();
        _childrenVersion = Node.ChildrenVersion;
        while (_places.Count < items.Count)
            _places.Add(new Vector2(float.NaN));

        Arrange(items, axis);
    }

    private protected abstract float Measure(List<Node> items, int axis);

    private protected abstract void Arrange(List<Node> items, int axis);

    private protected float Room(int axis) => Node.Size[axis] - Padding.Total[axis];

    /// <summary>How far from the left or the top something of this length starts.</summary>
    private protected float StartOf(float length, int axis) => axis == Axes.X
        ? Padding.Left + (Room(axis) - length) * Alignment.X
        : Padding.Top + (Room(axis) - length) * (1 - Alignment.Y);

    private protected void Place(int index, int axis, float start, float length)
    {
        var item = _items[index];
        if (item.AnchorMin != TopLeft || item.AnchorMax != TopLeft)
        {
            var size = item.Size;
            (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (TopLeft, TopLeft, size);
            _places[index] = new Vector2(float.NaN);
        }

        item.ResizeAlong(axis, length);
        var place = axis == Axes.X ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y);
        if (place == _places[index][axis])
            return;

        _places[index] = _places[index].With(axis, place);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, place);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _places.Clear();
    }

    private List<Node> GatherItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true } child && LayoutElement.On(child)?.IsIgnored != true)
                _items.Add(child);
        return _items;
    }
}
