namespace Zennora.Game.Renovation.Characters;

/// <summary>Whether a character's command queue is free.</summary>
public enum CharacterState { available, busy, disabled }
