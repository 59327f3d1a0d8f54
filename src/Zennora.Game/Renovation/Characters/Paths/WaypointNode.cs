namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>A waypoint of one graph, named in scenarios by its room and node number ("1_3").</summary>
public sealed class WaypointNode : IEquatable<WaypointNode>
{
    /// <summary>In the world. Every distance of path finding is measured between these.</summary>
    public Vector3 position;

    /// <summary>The sorting order of a character who stands on or passes the node.</summary>
    public int depth;

    /// <summary>The z of such a character.</summary>
    public float zDepth;

    public int roomId = 1, nodeId;

    /// <summary>The node's place in its map, which is all that the search knows of it.</summary>
    public int index;

    /// <summary>The edges out of it, in the order the search tries them. An edge is one-way unless the other end lists this one.</summary>
    public List<WaypointNode?> neighbors = [];

    public WaypointType waypointType;

    /// <summary>Who keeps it for a scenario; <see cref="CharacterId.None"/> when it is free.</summary>
    public CharacterId reservedBy;

    public bool isCharacterOnWaypoint;

    /// <summary>The search never enters an inactive node. Furniture switches nodes on and off.</summary>
    public bool isActive = true;

    public bool canBeSpawnPoint = true;

    public string Name => $"{roomId}_{nodeId}";

    public bool Equals(WaypointNode? other) => other != null && position == other.position && index == other.index;

    public override bool Equals(object? obj) => Equals(obj as WaypointNode);

    public override int GetHashCode() => HashCode.Combine(position, index);

    public override string ToString() => Name;
}
