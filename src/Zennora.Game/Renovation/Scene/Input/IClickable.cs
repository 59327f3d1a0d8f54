namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>
/// A thing in the house that can be tapped or held. Its collider lies on <see cref="RaycastThrow.UnitLayer"/>, on its own
/// node or one below it.
/// </summary>
public interface IClickable
{
    ClickableType GetClickableType();

    /// <summary>The model behind it: a character's model, or a piece of furniture.</summary>
    object? GetObjectData();

    /// <summary>Its own answer to a tap, before the tap is announced.</summary>
    void Interact();

    /// <summary>Where things overlap, the greatest depth is the one tapped.</summary>
    int GetDepth();
}
