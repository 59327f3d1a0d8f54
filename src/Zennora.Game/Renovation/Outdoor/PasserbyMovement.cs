using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>Walks a passer-by once along its way across the street and removes it at the far end.</summary>
public sealed class PasserbyMovement : Component, IPathFollowerUser
{
    private const float Arrived = 1;

    private Vector3 _targetPosition;
    private PathFollower? _pathFollower;
    private bool isMoving;
    private float _straightSpeed;

    public bool IsMoving => isMoving;

    public WaypointType GetWaypointType() => WaypointType.Ground;

    /// <summary>
    /// Through the ground's waypoints when both ends are on them, else straight. The walker is mirrored to face its way: a
    /// flat figure turned in the plane would tip over.
    /// </summary>
    public void StartMovement(Vector3 startPoint, Vector3 endPoint, float speed)
    {
        _targetPosition = endPoint;
        isMoving = true;
        if (FindPathfinding() is not { } pathfinding)
        {
            // A house without waypoints: straight along the pavement, by this component's own steps.
            _straightSpeed = speed;
            Node.LocalScale = Node.LocalScale with { X = endPoint.X < startPoint.X ? -MathF.Abs(Node.LocalScale.X) : MathF.Abs(Node.LocalScale.X) };
            return;
        }

        var path = PathBetween(pathfinding, startPoint, endPoint);
        _pathFollower = TransformPathfinding.FollowPath(Node, path, speed, FollowType.Once, FollowDirection.Forward).Flip(true);
        var figure = Node.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Children.FirstOrDefault();
        _pathFollower.GetDepthChanger().SetData(Node, figure?.Get<SortingGroup>(), WaypointType.Ground);
        _pathFollower.GetDepthChanger().SetMinDistance(Arrived);
    }

    public void DestroyPasserby()
    {
        isMoving = false;
        _pathFollower?.StopFollowing();
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (isMoving && _straightSpeed > 0)
            Node.Position = Maths.MoveTowards(Node.Position, new Vector2(_targetPosition.X, _targetPosition.Y), _straightSpeed * Clock.Delta);
        if (isMoving && Vector3.Distance(new Vector3(Node.Position, Node.Z), _targetPosition) < Arrived)
            DestroyPasserby();
    }

    private static Path PathBetween(Pathfinding pathfinding, Vector3 start, Vector3 end)
    {
        if (pathfinding.GetNode(start, WaypointType.Ground) != null && pathfinding.GetNode(end, WaypointType.Ground) != null)
            return pathfinding.GetPath(start, end, WaypointType.Ground, PathLineType.catmullRomCurve);

        return new Path([], [start, end]);
    }

    private static Pathfinding? FindPathfinding() =>
        Stage.Roots.Select(static root => root.GetInChildren<Pathfinding>()).FirstOrDefault(static found => found != null);
}
