namespace Zennora.Game.UI.Components;

public sealed class SwipeComponent : Component, IDragHandler
{
    /// <summary>For each step of a drag that goes more than a pixel sideways; true to the right.</summary>
    public OneListener<bool> SWIPE = new();

    public void OnDrag(PointerEvent pointer)
    {
        if (Math.Abs(pointer.Delta.X) > 1)
            SWIPE.Invoke(pointer.Delta.X > 0);
    }
}
