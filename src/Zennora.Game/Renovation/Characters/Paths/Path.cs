namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>A way through waypoints: the waypoints themselves, the line that a walker follows, and where its depth changes.</summary>
public sealed class Path
{
    /// <summary>Shown in the follower's log.</summary>
    public string pathName = "";

    /// <summary>The waypoints, in walking order.</summary>
    public List<Vector3> points = [];

    /// <summary>Per point, the Bezier handles into it and out of it, as offsets from the point.</summary>
    public List<Vector3> firstHandles = [], secondHandles = [];

    public List<Vector3> linePoints = [];

    /// <summary>From a point of the line on, the depth of this waypoint (an index of <see cref="points"/>) applies.</summary>
    public Dictionary<int, int> checkDepthIndexes = [];

    public Path() { }

    /// <summary>A line through the points themselves, with no depth changes.</summary>
    public Path(Dictionary<int, WaypointNode> nodes, List<Vector3> points)
    {
        _ = nodes;
        this.points = points;
        linePoints = points;
        foreach (var _ in points)
        {
            firstHandles.Add(Vector3.Zero);
            secondHandles.Add(Vector3.Zero);
        }
    }

    public Vector3 startPoint => linePoints[0];

    public Vector3 endPoint => linePoints[^1];

    public void Clear()
    {
        points.Clear();
        firstHandles.Clear();
        secondHandles.Clear();
        linePoints.Clear();
        checkDepthIndexes.Clear();
    }
}
