namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>A portrait's place in the dialogue window. <c>left</c> and <c>leftback</c> are the left-hand ones.</summary>
public enum DialogueSide { player, left, right, leftback, rightback }

/// <summary>Where an extra emotion picture goes: beside its character's portrait, or in the middle of the screen.</summary>
public enum AdditionEmotionAnchor { actor, center }
