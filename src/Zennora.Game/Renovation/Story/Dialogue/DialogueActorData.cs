using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>A character on the dialogue's stage.</summary>
public sealed class DialogueActorData
{
    public CharacterId actorName;

    /// <summary>The window puts the player in the player's place whatever this says.</summary>
    public DialogueSide side;

    public ZoomEmotion emotion;
    public bool isTalking;

    /// <summary>An extra emotion picture. Empty, or "_", is none.</summary>
    public string additionEmotion = "";

    public AdditionEmotionAnchor additionEmotionAnchor;

    /// <summary>Whether the portrait wears <see cref="skinName"/> rather than its default skin.</summary>
    public bool showSkin;

    public string skinName = "";

    public DialogueActorData() { }

    public DialogueActorData(
        DialogueSide side, CharacterId actorName, ZoomEmotion emotion, bool isTalking, string additionEmotion,
        AdditionEmotionAnchor additionEmotionAnchor)
    {
        (this.side, this.actorName, this.emotion, this.isTalking) = (side, actorName, emotion, isTalking);
        (this.additionEmotion, this.additionEmotionAnchor) = (additionEmotion, additionEmotionAnchor);
    }

    /// <summary>The same character, whatever its looks.</summary>
    public bool Equals(DialogueActorData? other) => other != null && other.actorName == actorName;

    public DialogueActorData Clone() =>
        new(side, actorName, emotion, isTalking, additionEmotion, additionEmotionAnchor) { showSkin = showSkin, skinName = skinName };

    public override string ToString() =>
        $"<color=blue> SIDE:{side} NAME: {actorName} EMOTION: {emotion} TALK: {isTalking} ADD: {additionEmotion}"
        + $"Anchor {additionEmotionAnchor}</color>";
}
