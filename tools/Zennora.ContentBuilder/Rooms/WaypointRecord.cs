using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.ContentBuilder.Rooms;

/// <summary>A waypoint of the resource "Renovation/Waypoints": every room's, in one list, for the path finding to link.</summary>
public sealed class WaypointRecord
{
    public int roomId, nodeId;
    public WaypointType type;

    /// <summary>In the world.</summary>
    public Vector2 position;

    /// <summary>The sorting order and the z of a character on it; the z is the height in the world unless a room says otherwise.</summary>
    public int depth;

    public float zDepth;
    public List<Link> links = [];
    public bool isActive = true, canBeSpawnPoint = true;

    public readonly record struct Link(int RoomId, int NodeId);
}
