/*
 * Describes a tutorial bubble as plain data, with enums for its character, type, anchor and tail.
 */
namespace Zennora.Game.Content.Configs.Tutorials;

public abstract class TutorialObject;

/// <summary>A speech bubble of a lesson, as a data asset.</summary>
public sealed class TutorialPopup : TutorialObject
{
    /// <summary>
    /// Unset enum fields take the first member: no character, a button bubble, anchored at the top,
    /// without a tail.
    /// </summary>
    public CharacterPosition characterShow;
    public BubbleType bubleType;
    public BubbleAnchor bubbleAnchor;
    public Tail tail;
    public Vector2 bubblePosition;
    public Vector2 bubblePixelScale;
    public string text = "";
    public bool isOtherPosition;
    public Vector3 otherPosition;
}

public enum CharacterPosition { none, left, right }

public enum BubbleType { button, simple }

public enum BubbleAnchor { top, bottom }

public enum Tail { none, top, bottom, centerBottom, rightBottom }
