namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Nineteen samples between each two points, each segment bent by the handles of its ends.</summary>
public sealed class BezierPathDrawer : IPathDrawer
{
    private const float Step = 0.05f;

    public void Draw(Path path)
    {
        var points = path.points;
        if (points.Count < 2)
            return;

        path.linePoints.Add(points[0]);
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, d) = (points[i], points[i + 1]);
            var (b, c) = (a + path.secondHandles[i], d + path.firstHandles[i + 1]);

            // Summed in single precision, t stops short of 1, so a segment's end is not sampled twice.
            for (var t = Step; t <= 1; t += Step)
            {
                var u = 1 - t;
                path.linePoints.Add(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
            }
        }

        path.linePoints.Add(points[^1]);
    }
}
