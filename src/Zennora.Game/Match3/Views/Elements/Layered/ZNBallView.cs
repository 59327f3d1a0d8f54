/*
 * Keeps the drops and the mask that cuts them in step with the ball's sorting order and layer.
 */
namespace Zennora.Game.Match3.Views.Elements.Layered;

/// <summary>The ball blocker: drops move inside it, cut to its shape.</summary>
public sealed class ZNBallView(SpriteMask ballMask, Renderer dropsFX, SortingGroup sortingGroup) : ItemView
{
    protected override void OnOrderMoved(int order) => SetMaskOrder(order);

    public override void SetRenderersLayer(string layer)
    {
        base.SetRenderersLayer(layer);
        sortingGroup.SortingLayer = layer;
    }

    public void SetMaskOrder(int order)
    {
        // The cell's X sets balls in neighbouring columns apart: order 10 at X 3 gives 13.
        sortingGroup.SortingOrder = order + (EntityLink is { hasItemPosition: true } entity ? entity.itemPosition.Value.X : 0);
        // At order 10 the drops get 14, and the mask spans 13 to 15.
        dropsFX.SortingOrder = order + 4;
        (ballMask.BackSortingOrder, ballMask.FrontSortingOrder) = (dropsFX.SortingOrder - 1, dropsFX.SortingOrder + 1);
    }
}
