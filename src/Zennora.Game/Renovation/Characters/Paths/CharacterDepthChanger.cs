
namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>
/// Gives a walker the sorting order of the waypoints that it passes, and a z that runs from one waypoint's to the next's
/// as it walks between them, so that it sorts with the furniture by where it stands.
/// </summary>
public sealed class CharacterDepthChanger
{
    private WaypointType _waypointType;
    private Node? _transform;
    private SortingGroup? _sorting;
    private Path? _path;
    private readonly List<WaypointNode> _waypoints = [];
    private float _minDistance = 0.15f;

    public void SetData(Node transform, SortingGroup? sortingGroup, WaypointType waypointType) =>
        (_transform, _sorting, _waypointType) = (transform, sortingGroup, waypointType);

    /// <summary>
    /// Finds the graph's nodes at the path's points; a point without one is left out. A walker outside the house, such as a
    /// passer-by in a street of its own, has no graph, and keeps its depth.
    /// </summary>
    public void SetPath(Path path)
    {
        _path = path;
        _waypoints.Clear();
        if (path.points.Count == 0 || Stage.Find<Pathfinding>() is not { } pathfinding)
            return;

        foreach (var point in path.points)
            if (pathfinding.GetNode(point, _waypointType) is { } node)
                _waypoints.Add(node);
    }

    public void SetMinDistance(float distance) => _minDistance = distance;

    /// <summary>Takes the depth of the first of the path's waypoints near enough.</summary>
    public void CheckDepth()
    {
        if (_waypoints.Count == 0 || _transform == null)
            return;

        var position = _transform.Position;
        var near = new Vector3(MathF.Floor(position.X * 100) / 100, MathF.Floor(position.Y * 100) / 100, 0);
        foreach (var node in _waypoints)
        {
            if (Vector3.Distance(node.position, near) >= _minDistance)
                continue;

            ChangeDepth(node);
            return;
        }
    }

    /// <summary>Where the line's point <paramref name="index"/> begins the depth of a waypoint, takes it.</summary>
    public void CheckDepth(int index)
    {
        if (_path == null || !_path.checkDepthIndexes.TryGetValue(index, out var waypoint))
            return;

        var point = _path.points[waypoint];
        if (_waypoints.Find(node => node.position == point) is { } found)
            ChangeDepth(found);
        else
            Log.Error($"NODE IN : {point} is null!");
    }

    /// <summary>
    /// The z of the point of the path nearest the walker, blended between the two waypoints of its segment. A point that is
    /// no waypoint, such as where the walk began, counts with its own height. Without the graph the walker keeps its z.
    /// </summary>
    public void Blend(Vector2 position)
    {
        if (_path is not { points.Count: > 1 } path || _waypoints.Count == 0 || _transform == null)
            return;

        var (z, distance) = (_transform.Z, float.MaxValue);
        for (var i = 0; i < path.points.Count - 1; i++)
        {
            var (from, to) = (Plane(path.points[i]), Plane(path.points[i + 1]));
            var along = to - from;
            var t = along == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(position - from, along) / along.LengthSquared());
            var near = Vector2.DistanceSquared(from + along * t, position);
            if (near >= distance)
                continue;

            distance = near;
            z = ZOf(path.points[i]) + (ZOf(path.points[i + 1]) - ZOf(path.points[i])) * t;
        }

        _transform.Z = z;
    }

    private float ZOf(Vector3 point) => _waypoints.Find(node => node.position == point)?.zDepth ?? point.Y;

    private static Vector2 Plane(Vector3 point) => new(point.X, point.Y);

    public void ChangeDepth(WaypointNode node)
    {
        if (_sorting != null)
            _sorting.SortingOrder = node.depth;
        if (_transform != null)
            _transform.Z = node.zDepth;
    }
}
