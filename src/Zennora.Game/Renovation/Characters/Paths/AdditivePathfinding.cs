namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The graph of a room that is loaded on its own, and where it joins the house's.</summary>
public sealed class AdditivePathfinding(PathfindingMaps maps, PathFindConnector[] connectors) : Component
{
    private readonly PathfindingMaps _maps = maps;
    private readonly PathFindConnector[] _connectors = connectors;

    public AdditivePathfinding() : this(new PathfindingMaps(), []) { }

    /// <summary>Links each connector's two nodes both ways.</summary>
    public void InitMaps(PathfindingMaps maps)
    {
        foreach (var connector in _connectors)
        {
            var own = Find(_maps, connector.AdditiveNode);
            var other = Find(maps, connector.BaseNode);
            if (own == null || other == null)
            {
                Log.Error("Oooops, some pathNode is null");
                continue;
            }

            own.neighbors.Add(other);
            other.neighbors.Add(own);
        }
    }

    public PathfindingMaps GetMaps() => _maps;

    private static WaypointNode? Find(PathfindingMaps maps, WayPointId id) =>
        Array.Find(maps.GetMap(id.Type), node => node.roomId == id.RoomId && node.nodeId == id.NodeId);
}

/// <summary>Joins a node of a separately loaded room to one of the house.</summary>
public readonly record struct PathFindConnector(WayPointId AdditiveNode, WayPointId BaseNode);

public readonly record struct WayPointId(WaypointType Type, int RoomId, int NodeId);
