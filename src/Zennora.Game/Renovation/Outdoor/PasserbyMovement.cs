using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>Walks a passer-by once along its way across the street and removes it at the far end.</summary>
public sealed class PasserbyMovement : Component, IPathFollowerUser
{
    private const float Arrived = 1;

    private Vector3 _targetPosition;
    private PathFollower? _pathFollower;
    private bool isMoving;

    public bool IsMoving => isMoving;

    public WaypointType GetWaypointType() => WaypointType.Ground;

    /// <summary>
    /// Through the ground's waypoints when both ends are on them, else straight. The walker is mirrored to face its way: a
    /// flat figure turned in the plane would tip over.
    /// </summary>
    public void StartMovement(Vector3 startPoint, Vector3 endPoint, float speed)
    {
        _targetPosition = endPoint;
        var path = PathBetween(startPoint, endPoint);
        _pathFollower = TransformPathfinding.FollowPath(Node, path, speed, FollowType.Once, FollowDirection.Forward).Flip(true);
        var figure = Node.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Children.FirstOrDefault();
        _pathFollower.GetDepthChanger().SetData(Node, figure?.Get<SortingGroup>(), WaypointType.Ground);
        _pathFollower.GetDepthChanger().SetMinDistance(Arrived);
        isMoving = true;
    }

    public void DestroyPasserby()
    {
        isMoving = false;
        _pathFollower?.StopFollowing();
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (isMoving && Vector3.Distance(new Vector3(Node.Position, Node.Z), _targetPosition) < Arrived)
            DestroyPasserby();
    }

    private static Path PathBetween(Vector3 start, Vector3 end)
    {
        if (FindPathfinding() is { } pathfinding && pathfinding.GetNode(start, WaypointType.Ground) != null
            && pathfinding.GetNode(end, WaypointType.Ground) != null)
            return pathfinding.GetPath(start, end, WaypointType.Ground, PathLineType.catmullRomCurve);

        return new Path([], [start, end]);
    }

    private static Pathfinding? FindPathfinding() =>
        Stage.Roots.Select(static root => root.GetInChildren<Pathfinding>()).FirstOrDefault(static found => found != null);
}
