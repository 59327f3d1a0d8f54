namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>What a background picture does when the act changes.</summary>
public enum State { startTalking, stillState, endTalking }
