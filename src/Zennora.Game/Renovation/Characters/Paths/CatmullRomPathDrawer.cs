namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>
/// Nine samples between each two points of a smooth curve through them all. Each waypoint after the first segment is entered
/// in the depth table once, at the first sample nearer to it than to the other control points.
/// </summary>
public sealed class CatmullRomPathDrawer : IPathDrawer
{
    private const float Step = 0.1f;

    public void Draw(Path path)
    {
        var points = path.points;
        var n = points.Count;
        if (n < 3)
            return;

        var control = new Vector3[n + 2];
        points.CopyTo(control, 1);
        control[0] = 2 * control[1] - 2 * control[2] + control[3];
        control[n + 1] = 2 * control[n] - 2 * control[n - 1] + control[n - 2];

        var recorded = new HashSet<int>();
        path.linePoints.Add(points[0]);
        for (var i = 0; i < n - 1; i++)
        {
            // Summed in single precision, t takes the nine values 0.1 to 0.9.
            for (var t = Step; t <= 1; t += Step)
            {
                var q = Sample(control[i], control[i + 1], control[i + 2], control[i + 3], t);
                path.linePoints.Add(q);
                if (i < 1)
                    continue;

                var waypoint = Nearest(control, i, q) - 1;
                if (waypoint < n && recorded.Add(waypoint))
                    path.checkDepthIndexes[path.linePoints.Count - 1] = waypoint;
            }
        }

        path.linePoints.Add(points[^1]);
    }

    private static Vector3 Sample(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + (-p0 + p2) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t * t));

    private static int Nearest(Vector3[] control, int first, Vector3 q)
    {
        var (best, distance) = (9999, 9999f);
        for (var k = first; k <= first + 3; k++)
        {
            var d = Vector3.Distance(control[k], q);
            if (d < distance)
                (best, distance) = (k, d);
        }

        return best;
    }
}
