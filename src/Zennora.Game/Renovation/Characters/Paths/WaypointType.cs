namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The graph a waypoint belongs to: the floor's, or the one for those who fly.</summary>
public enum WaypointType { Ground, Air }
