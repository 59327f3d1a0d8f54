/*
 * Builds and holds the waypoint graphs, one node array for the ground and one for the air. Build
 * splits the rooms' descriptions by type and has BuildMap link each share on its own, so a link
 * resolves only within its own graph. GetMap and SetMap pass the arrays by reference, so a search
 * initialized with one works on the same nodes.
 */
namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>The nodes of both graphs. A map has no empty slot, and its neighbours all belong to it.</summary>
public sealed class PathfindingMaps
{
    private WaypointNode[] _groundMap = [], _airMap = [];

    /// <summary>Links the nodes of the rooms into the two graphs. What cannot be linked is logged and left out.</summary>
    public static PathfindingMaps Build(IEnumerable<WaypointData> waypoints)
    {
        var maps = new PathfindingMaps();
        // Listed once, because the loop reads the descriptions again for each type and the source
        // may be a lazy sequence.
        var data = waypoints.ToList();
        foreach (var type in Enum.GetValues<WaypointType>())
            maps.SetMap(BuildMap([.. data.Where(waypoint => waypoint.type == type)]), type);
        return maps;
    }

    public WaypointNode[] GetMap(WaypointType type) => type switch
    {
        WaypointType.Air => _airMap,
        WaypointType.Ground => _groundMap,
        _ => [],
    };

    public void SetMap(WaypointNode[] map, WaypointType type)
    {
        if (type == WaypointType.Air)
            _airMap = map;
        else if (type == WaypointType.Ground)
            _groundMap = map;
    }

    /// <summary>
    /// Works in two passes, because a link may name a waypoint that comes later in the list. The
    /// result keeps the order of the data, which a search later turns into node indexes.
    /// </summary>
    private static WaypointNode[] BuildMap(List<WaypointData> data)
    {
        var nodes = new Dictionary<WaypointLink, WaypointNode>();
        var linked = new List<(WaypointData Data, WaypointNode Node)>();
        foreach (var waypoint in data)
        {
            var name = new WaypointLink(waypoint.roomId, waypoint.nodeId);
            if (nodes.ContainsKey(name))
            {
                Log.Error(Channel.Renovation, $"[Pathfinding] Waypoint {name} of {waypoint.type} is there twice; the first one counts.");
                continue;
            }

            var node = new WaypointNode
            {
                position = new Vector3(waypoint.position, 0),
                depth = waypoint.depth,
                zDepth = waypoint.zDepth,
                roomId = waypoint.roomId,
                nodeId = waypoint.nodeId,
                waypointType = waypoint.type,
                isActive = waypoint.isActive,
                canBeSpawnPoint = waypoint.canBeSpawnPoint,
            };
            nodes.Add(name, node);
            linked.Add((waypoint, node));
        }

        // Only accepted descriptions are here, so the links of a duplicate are dropped along with
        // it: a second 1_3 adds no edges to the first.
        foreach (var (waypoint, node) in linked)
            foreach (var link in waypoint.links)
                if (nodes.TryGetValue(link, out var neighbor))
                    node.neighbors.Add(neighbor);
                else
                    Log.Error(Channel.Renovation, $"[Pathfinding] Waypoint {node.Name} of {waypoint.type} links to {link}, which is not there.");

        return [.. linked.Select(pair => pair.Node)];
    }
}
