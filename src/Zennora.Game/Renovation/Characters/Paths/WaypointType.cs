namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The two graphs of the house: walkers keep to the floor, fliers to the air. Stored by number.</summary>
public enum WaypointType { Ground, Air }
