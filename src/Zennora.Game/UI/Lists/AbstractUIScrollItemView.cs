using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Lists;

/// <summary>A row that a list may hide, lift above the others, or leave out of its layout. It builds on <c>this</c>.</summary>
public abstract class AbstractUIScrollItemView : Component
{
    private readonly CanvasGroup _canvasGroup;

    protected AbstractUIScrollItemView(float width, float height)
    {
        new Node(GetType().Name).At(0, 0).Sized(width, height).Add(this);
        _canvasGroup = Node.Add<CanvasGroup>();
    }

    public bool IgnoreLayout { get; set; }

    /// <summary>Setting it takes over another node's placement.</summary>
    public Node RectTransform
    {
        get => Node;
        set
        {
            (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (value.AnchorMin, value.AnchorMax, value.Pivot);
            (Node.SizeDelta, Node.AnchoredPosition) = (value.SizeDelta, value.AnchoredPosition);
        }
    }

    /// <summary>A row that can hardly be seen takes no taps.</summary>
    public float Alpha
    {
        get => _canvasGroup.Alpha;
        set => (_canvasGroup.Alpha, _canvasGroup.TakesTaps) = (value, value > 0.1f);
    }

    /// <summary>Lifts the row over the window, and out of the list's clipping.</summary>
    public bool OverrideSorting
    {
        get => Node.Get<Canvas>() != null;
        set
        {
            if (!value)
                Node.Get<Canvas>()?.RemoveNow();
            else if (!OverrideSorting)
                Node.Add(new Canvas { OverrideSorting = true, SortingLayer = nameof(UISortingLayer.UI) });
        }
    }

    /// <summary>Makes the row look like the pinned copy of another.</summary>
    public virtual void SetFakeView() { }
}
