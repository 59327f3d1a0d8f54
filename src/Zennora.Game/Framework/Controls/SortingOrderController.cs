namespace Zennora.Game.Framework.Controls;

/// <summary>Puts a world label on a sorting layer each time it is enabled.</summary>
public sealed class SortingOrderController(string sortingLayer, int sortingOrder) : Component
{
    /// <summary>The one on the same node, unless another is given.</summary>
    public WorldLabel? Label { get; init; }

    protected override void OnEnable()
    {
        if ((Label ?? Node.Get<WorldLabel>()) is { } label)
            (label.SortingLayer, label.SortingOrder) = (sortingLayer, sortingOrder);
    }
}
