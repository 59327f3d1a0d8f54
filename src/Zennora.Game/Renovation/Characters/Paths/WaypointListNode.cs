namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>What one search knows of a waypoint: the best way to it so far, and its place in the open heap.</summary>
public sealed class WaypointListNode(Vector3 position, int id, List<WaypointNode?> neighbors, WaypointListNode? parent = null)
{
    public readonly Vector3 position = position;
    public readonly int ID = id;

    /// <summary>The waypoint's own list, shared.</summary>
    public readonly List<WaypointNode?> neighbors = neighbors;

    public WaypointListNode? parent = parent;

    /// <summary>The estimated total, the estimate to the goal, and the cost from the start.</summary>
    public float F, H, G;

    public int sortedIndex = -1;
}
