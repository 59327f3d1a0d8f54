namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>
/// Answers every path and waypoint question of the house. The graphs are read when it comes to life. A way of one point
/// begins at this component's node, which therefore stands far from the house: a walker then heads straight for the point.
/// </summary>
public sealed class Pathfinding(PathfindingMaps maps) : Component
{
    /// <summary>Where <see cref="Create"/> puts the node.</summary>
    public static readonly Vector2 FarAway = new(-100_000);

    private readonly PathfindingMaps _maps = maps;
    private readonly PathfindingHelper _helper = new();
    private readonly PathFiller _pathFiller = new();

    public Pathfinding() : this(new PathfindingMaps()) { }

    /// <summary>A node for the scene, far from the house.</summary>
    public static Node Create(PathfindingMaps maps) => new Node(nameof(Pathfinding)) { Position = FarAway }.Add(new Pathfinding(maps)).Node;

    public Path GetPath(Vector3 start, Vector3 end, WaypointType waypointType, PathLineType lineType)
    {
        var points = Finder(waypointType).FindPath(start, end) ?? [];
        if (points.Count <= 1)
            points.Insert(0, new Vector3(Node.Position, Node.Z));

        var path = new Path();
        _pathFiller.FillPath(path, points, lineType);
        return path;
    }

    public WaypointNode? GetNode(int roomId, int nodeId, WaypointType waypointType) => Finder(waypointType).GetNode(roomId, nodeId);

    public WaypointNode? GetNode(Vector3 position, WaypointType waypointType) => Finder(waypointType).GetNode(position);

    public WaypointNode? GetClosestNode(Vector3 position, WaypointType waypointType) => Finder(waypointType).GetClosestNode(position);

    public WaypointNode? GetRandomNode(int roomId, WaypointType waypointType) => Finder(waypointType).GetRandomSpawnNode(roomId);

    public WaypointNode[] GetMap(WaypointType waypointType) => Finder(waypointType).GetMap();

    /// <summary>Node 0 of room 1, where each graph parks whom it does not need.</summary>
    public WaypointNode? GetDefaultNode(WaypointType waypointType) => GetNode(1, 0, waypointType);

    /// <summary>Takes effect in searches built after it; those that exist keep their map.</summary>
    public void SetMap(WaypointNode[] newMap, WaypointType waypointType) => _maps.SetMap(newMap, waypointType);

    protected override void OnCreate() => _helper.InitializeMaps(_maps);

    private WaypointPathfinder Finder(WaypointType type) => _helper.GetPathfinder(type);
}
