namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>
/// A waypoint as a room describes it, before the graph is built. <see cref="links"/> are the nodes that a walker may go on
/// to, in the order the search tries them; a walk back needs a link from the other end too.
/// </summary>
public sealed class WaypointData
{
    public int roomId = 1, nodeId;
    public WaypointType type;

    /// <summary>In the world. A character's z comes from <see cref="zDepth"/>, not from here.</summary>
    public Vector2 position;

    public int depth;
    public float zDepth;
    public List<WaypointLink> links = [];
    public bool isActive = true, canBeSpawnPoint = true;
}

/// <summary>A node of the same graph, by room and number.</summary>
public readonly record struct WaypointLink(int RoomId, int NodeId)
{
    public override string ToString() => $"{RoomId}_{NodeId}";
}
