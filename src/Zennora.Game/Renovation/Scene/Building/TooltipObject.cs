/*
 * Builds the label's nodes under the given screen node and joins them through a view and a helper,
 * which does the placing, drifting and fading for ShowTooltip.
 */
namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>A label that floats up from a touched point of the house and fades.</summary>
public sealed class TooltipObject : Component
{
    private readonly TooltipObjectView _view;
    private readonly TooltipObjectHelper _helper;

    public TooltipObject(Node screen)
    {
        // Anchored to the lower left corner, from which the helper counts positions; the pivot
        // centres the label above its point.
        var node = new Node(nameof(TooltipObject), screen) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new(0.5f, 0) };
        var group = node.Add<CanvasGroup>();
        // Invisible until the first ShowTooltip fades it in.
        group.Alpha = 0;
        var plate = node.AddPicture("Plate", "kit/bubble").Stretched();
        plate.TakesTaps = false;
        var label = plate.Node.AddText("Text", 44).Stretched(TooltipObjectView.Padding);
        _view = new TooltipObjectView(node, plate.Node, label, group, screen);
        _view.SetText("");
        node.Add(this);
        _helper = new TooltipObjectHelper(_view, this);
    }

    public void ShowTooltip(Vector2 point, string text) => _helper.ShowTooltip(point, text);

    public float GetAliveTime() => _view.GetAliveTime();
}
