/*
 * Wraps a canvas so that callers can fill it, hide it or stop its taps through one object.
 */
namespace Zennora.Game.UI.Layers;

/// <summary>One layer. Within it, later children are in front.</summary>
public sealed class UICanvasLayer(Canvas canvas) : IOnNode
{
    public Node Node => canvas.Node;

    public int Count => Node.Children.Count;

    public bool Enabled
    {
        set => Node.Active = value;
    }

    public bool EnabledGraphicRaycaster
    {
        set => canvas.TakesTaps = value;
    }

    public void Add(IOnNode item) => item.Node.SetParent(Node);

    /// <summary>
    /// Compares the direct parent only, so an item nested deeper gives false.
    /// </summary>
    public bool Contains(IOnNode item) => item.Node.Parent == Node;

    public int GetSortingLayer() => canvas.SortingOrder;

    public T? Get<T>() where T : class => Node.Get<T>();
}
