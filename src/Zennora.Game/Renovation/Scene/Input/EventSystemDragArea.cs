namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>Lets a finger on the house wander as far as a tap may before the UI takes it for a drag.</summary>
public sealed class EventSystemDragArea : Component
{
    public int pixelDragThreshold = 20;

    protected override void OnStart() => PointerRouter.DragThreshold = pixelDragThreshold;
}
