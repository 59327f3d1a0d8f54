namespace Zennora.Game.Match3.Model.Components;

/// <summary>The item has been hit. Its element's systems play the hit and take this off again.</summary>
public sealed class CollisionAnimationComponent(TypeCollision typeCollision)
{
    public TypeCollision TypeCollision = typeCollision;
}

/// <summary>The destroy systems of its element are to take the item off the board.</summary>
public sealed class DestroyComponent;

/// <summary>Destroyed by an effect rather than by a match: the plain destroy systems pass it over.</summary>
public sealed class ForceDestroyComponent;

/// <summary>Taken for a goal, and on its way to the goal panel.</summary>
public sealed class GoalComponent;

/// <summary>Can be tapped and hit. Off while its view travels.</summary>
public sealed class InteractiveComponent;

/// <summary>May fall. Off while its view travels.</summary>
public sealed class MovableComponent;

/// <summary>Takes taps. A tap replaces it with a clicked one, and the system that answers puts it back.</summary>
public sealed class TouchItemComponent(bool isClicked)
{
    public bool IsClicked = isClicked;
}
