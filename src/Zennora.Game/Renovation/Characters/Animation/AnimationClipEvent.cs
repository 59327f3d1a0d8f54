namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>Which moment of a state a routine waits for.</summary>
public enum AnimationClipEvent { None, OnStateExit, OnStateEnter }
