using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>For each variant, the waypoints that it opens or closes to the characters.</summary>
public sealed class FurnitureWaypointsData
{
    public FurnitureWaypoints[] waypoints = [];
}

public sealed class FurnitureWaypoints
{
    public int renovationIndex;

    /// <summary>What the listed nodes become when the piece shows <see cref="renovationIndex"/>.</summary>
    public bool setPointsActive;

    public WaypointNodeData[] waypointsData = [];
}

public sealed class WaypointNodeData
{
    public int roomId;
    public int nodeId;
    public WaypointType waypointType;
}
