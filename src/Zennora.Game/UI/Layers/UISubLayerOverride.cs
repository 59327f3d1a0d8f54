namespace Zennora.Game.UI.Layers;

/// <summary>Pins the canvas on its node to a sorting layer, at the order that a named sub-layer has there.</summary>
public abstract class UISubLayerOverride<T>(T subLayer) : BehaviourComponent where T : struct, Enum
{
    public T SubLayer => subLayer;

    public abstract UISubLayer SortingLayerName { get; }

    public abstract int SortingOrder { get; }

    protected override void OnCreate()
    {
        var canvas = Node.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, SortingLayerName.ToString(), SortingOrder);
    }
}
