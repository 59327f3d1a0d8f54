namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>A part of the screen, under a panel or a button, that speech bubbles keep clear of in free play.</summary>
public sealed class Restriction : Component
{
    /// <summary>Where a bubble may be pushed off it; on equal distance the first listed wins.</summary>
    public List<ShiftSide> sides = [];

    /// <summary>Its rectangle, with the pivot in the middle.</summary>
    public Node rect => Node;
}
