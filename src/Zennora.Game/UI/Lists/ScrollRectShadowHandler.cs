/*
 * Measures how much scrolled content lies beyond each end of the viewport, top and bottom in one
 * class, left and right in the other. The base class asks for these lengths on an update and turns
 * them into shadow alphas; zero or less means that nothing is hidden.
 */
namespace Zennora.Game.UI.Lists;

/// <inheritdoc/>
public sealed class ScrollRectShadowHandler(Image? topShadow, Image? bottomShadow) : ScrollShadowHandlerBase(topShadow, bottomShadow)
{
    protected override float LengthOf(Node node) => node.Size.Y;

    protected override (float First, float Second) HiddenParts(Node content, float viewport)
    {
        var (surplus, above, below) = (content.Size.Y - viewport, content.OffsetMax.Y, -content.OffsetMin.Y);
        // The offset on the pivot's side is what is hidden there, and the other end gets the rest:
        // content 1000, viewport 400 and a top offset of 150 give 150 and 450. Content too short
        // to fill the viewport even with that offset gives 0 at the top.
        return content.Pivot.Y > 0.5f ? (surplus + above > 0 ? above : 0, surplus - above) : (surplus - below, below);
    }
}

/// <inheritdoc/>
public sealed class ScrollRectShadowHorizontalHandler(Image? leftShadow, Image? rightShadow)
    : ScrollShadowHandlerBase(leftShadow, rightShadow)
{
    protected override float LengthOf(Node node) => node.Size.X;

    // An offset is measured from the content's own anchors, which need not lie on the viewport's edges.
    protected override (float First, float Second) HiddenParts(Node content, float viewport) =>
        (-content.OffsetMin.X - content.AnchorMin.X * viewport, content.OffsetMax.X - (1 - content.AnchorMax.X) * viewport);
}
