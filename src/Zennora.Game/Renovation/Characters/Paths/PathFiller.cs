namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Puts found waypoints into a path and draws its line.</summary>
public sealed class PathFiller
{
    private IPathDrawer? _pathDrawer;

    /// <summary>Two points make a straight line whatever the type.</summary>
    public void FillPath(Path path, List<Vector3> waypoints, PathLineType lineType)
    {
        foreach (var point in waypoints)
            AddWaypoint(path, point, -1);

        SwitchDrawer(waypoints.Count < 3 ? PathLineType.straight : lineType);
        _pathDrawer?.Draw(path);
    }

    /// <summary>Every point takes the z of the path's first one, so a new path lies in the plane z = 0.</summary>
    /// <param name="addIndex">-1 appends.</param>
    public void AddWaypoint(Path path, Vector3 position, int addIndex)
    {
        var point = position with { Z = path.points.Count > 0 ? path.points[0].Z : 0 };
        if (addIndex == -1)
            path.points.Add(point);
        else
            path.points.Insert(addIndex, point);

        path.firstHandles.Add(new Vector3(-1, 0, 0));
        path.secondHandles.Add(new Vector3(1, 0, 0));
    }

    public void SwitchDrawer(PathLineType lineType) => _pathDrawer = lineType switch
    {
        PathLineType.straight => new StraightPathDrawer(),
        PathLineType.catmullRomCurve => new CatmullRomPathDrawer(),
        PathLineType.bezierCurve => new BezierPathDrawer(),
        _ => _pathDrawer,
    };
}
