namespace Zennora.Game.Match3.Views.Elements.Covers;

/// <summary>An element that shows the item it holds.</summary>
/// <param name="previewOrder">From the cover's own order.</param>
public abstract class CoverView(Node previewContainer, int previewOrder) : BaseItemView
{
    public BaseItemView? PreviewElement { get; set; }

    public override int Order
    {
        set
        {
            base.Order = value;
            if (PreviewElement.Exists())
                PreviewElement.SetMultiplyOrder(Order + previewOrder);
        }
    }

    public void SetPreviewElement(BaseItemView view)
    {
        view.Node.SetParent(previewContainer);
        view.Node.Active = true;
        view.LocalPosition = default;
        PreviewElement = view;
    }

    public void DestroyPreviewElement()
    {
        // One that has left the cover is flying to the goal panel, and belongs to its pool again.
        if (PreviewElement.Exists() && PreviewElement.Node.Parent == previewContainer)
            PreviewElement.Node.Destroy();
        PreviewElement = null;
    }
}
