namespace Zennora.Game.Renovation.Story.Scenarios;

/// <summary>Characters play free scenarios on their own; cutscenes and tutorials are the story's.</summary>
public enum GameMode { none, free, cutscene, tutorial }
