namespace Zennora.Game.Renovation.Characters;

/// <summary>Only working characters play idle scenarios.</summary>
public enum CharacterWorkingType { none, defaultWorking }
