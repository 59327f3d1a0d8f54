namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>One speech bubble on the bubbles' canvas. It starts shrunk away.</summary>
public sealed class Tooltip : Component
{
    private TooltipView _tooltipView = null!;
    private TooltipHelper? _tooltipHelper;

    public static Tooltip Create(string name, Node? parent = null)
    {
        var node = new Node(name, parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new Vector2(0.5f) };
        node.Size = new Vector2(630, 0);
        node.LocalScale = Vector2.Zero;
        var tooltip = node.Add(new Tooltip());
        tooltip._tooltipView = new TooltipView(node);
        return tooltip;
    }

    /// <summary>A fresh bubble beside this one, placed as it is.</summary>
    public Tooltip Clone()
    {
        var copy = Create(Node.Name, Node.Parent);
        (copy.Node.AnchorMin, copy.Node.AnchorMax, copy.Node.Pivot) = (Node.AnchorMin, Node.AnchorMax, Node.Pivot);
        copy.Node.AnchoredPosition = Node.AnchoredPosition;
        return copy;
    }

    public void Initialize(TooltipRestriction? restriction)
    {
        _tooltipHelper ??= new TooltipHelper(_tooltipView, this);
        _tooltipHelper.Initialize(restriction);
    }

    public TooltipHelper GetHelper() => _tooltipHelper ??= new TooltipHelper(_tooltipView, this);

    protected override void OnStart() => GetHelper().CreateRestrictions();

    protected override void OnLateUpdate() => _tooltipHelper?.Follower.Follow();

    // Its checker listens to every scenario, and would outlive the house.
    protected override void OnDestroy() => _tooltipHelper?.Dispose();
}
