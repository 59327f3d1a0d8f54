namespace Zennora.Game.Tutorial.Block;

/// <summary>The shape of the hole in the darkening; the index of its texture.</summary>
public enum TutorialBlockMaskType { Circle, Rect, ForStack, ForCards, PokerButtons, CallRaiseMask }
