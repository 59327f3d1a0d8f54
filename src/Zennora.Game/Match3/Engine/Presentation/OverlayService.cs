/*
 * Moves a view's renderers to the overlay's sorting layer and node layer, and records their former
 * values for the way back. PushViewToOverlay makes the record, SortViewOnOverlay works from it,
 * and PopViewFromOverlay restores and removes it. A view without a record is ignored by the last
 * two.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Lifts a view over the board and the HUD for a flight, and puts it back.</summary>
public class OverlayService : BaseService
{
    private readonly Dictionary<BaseItemView, List<RendererData>> _overlayComponents = [];

    public virtual string OverlaySortingLayer => LayerConstants.UI;
    public virtual int OverlaySortingOrder => 0;

    /// <summary>The node layer, which hands the view to the UI camera.</summary>
    public virtual int OverlayLayer => UILayers.NodeLayer;

    public virtual Vector3 OverlayOffsetPosition => new(0, 0, 10);

    /// <summary>Leaves a view that is already lifted as it is.</summary>
    public void PushViewToOverlay(BaseItemView view)
    {
        if (_overlayComponents.ContainsKey(view))
            return;

        // Inactive renderers are included, so a part switched on in mid-flight is lifted too.
        var renderers = view.Node.GetAllInChildren<Renderer>(includeInactive: true);
        // Must be recorded before the loop below overwrites the values.
        _overlayComponents[view] =
            renderers.ConvertAll(one => new RendererData(one, one.SortingLayer, one.SortingOrder, one.Node.Layer));
        foreach (var renderer in renderers)
        {
            (renderer.SortingLayer, renderer.Node.Layer) = (OverlaySortingLayer, OverlayLayer);
            renderer.SortingOrder += OverlaySortingOrder;
        }
        Move(view, OverlayOffsetPosition);
    }

    public void PopViewFromOverlay(BaseItemView view)
    {
        if (!_overlayComponents.Remove(view, out var records))
            return;

        foreach (var (renderer, sortingLayer, order, layer) in records)
            (renderer.SortingLayer, renderer.SortingOrder, renderer.Node.Layer) = (sortingLayer, order, layer);
        // Takes the offset off again instead of restoring an old position, so the distance covered
        // in flight is kept.
        Move(view, -OverlayOffsetPosition);
    }

    public void SortViewOnOverlay(BaseItemView view, int sortingOrder)
    {
        // Adds to the recorded order, not the current one, so repeated calls do not pile up: a
        // renderer recorded at 3 and sorted twice with 10 ends at 13.
        foreach (var record in _overlayComponents.GetValueOrDefault(view) ?? [])
            record.Renderer.SortingOrder = sortingOrder + record.SortingOrder;
    }

    public override void Dispose() => _overlayComponents.Clear();

    /// <summary>
    /// Push and pop have to reach the same node, so AnimationObj must not change while the view is
    /// lifted.
    /// </summary>
    private static void Move(BaseItemView view, Vector3 by)
    {
        var node = view.AnimationObj ?? view.Node;
        node.LocalPosition += new Vector2(by.X, by.Y);
        node.LocalZ += by.Z;
    }

    private readonly record struct RendererData(Renderer Renderer, string SortingLayer, int SortingOrder, int Layer);
}
