namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>Opens and closes the waypoints that a piece's variant stands on.</summary>
public sealed class FurnitureWaypointsHandler(FurnitureWaypointsData? furnitureWaypointsData)
{
    private readonly FurnitureWaypointsData _furnitureWaypointsData = furnitureWaypointsData ?? new();

    /// <summary>Only the entries of this index are touched: each lists what the index switches on and off.</summary>
    public void UpdateWaypoints(int renovationIndex)
    {
        foreach (var entry in _furnitureWaypointsData.waypoints)
        {
            if (entry.renovationIndex != renovationIndex || entry.waypointsData.Length == 0)
                continue;

            foreach (var node in entry.waypointsData)
                SetNodeActive(node, entry.setPointsActive);
        }
    }

    private static void SetNodeActive(WaypointNodeData node, bool active)
    {
        if (DataAgregator.GetPathfinding() is not { } pathfinding)
            return;

        if (pathfinding.GetNode(node.roomId, node.nodeId, node.waypointType) is { } found)
            found.isActive = active;
        else
            EngineLog.Error($"Node not found {node.roomId} {node.nodeId}");
    }
}
