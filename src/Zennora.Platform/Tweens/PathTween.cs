namespace Zennora.Platform.Tweens;

/// <summary>Follows a Catmull-Rom spline from where the node is through the waypoints, evenly but for the ease.</summary>
public sealed class PathTween : Tween
{
    private const int Resolution = 10;

    private readonly Func<Vector2> _read;
    private readonly Action<Vector2> _write;
    private readonly Vector2[] _waypoints;
    private Vector2[]? _knots;
    private float[] _distances = [];

    internal PathTween(object target, Func<Vector2> read, Action<Vector2> write, Vector2[] waypoints, float seconds)
        : base(target, seconds) => (_read, _write, _waypoints) = (read, write, waypoints);

    /// <summary>Points along the whole path, both ends included.</summary>
    public Vector2[] Points(int perSegment = Resolution)
    {
        var knots = _knots ?? ReadKnots();
        var count = (knots.Length - 1) * perSegment + 1;
        return [.. Enumerable.Range(0, count).Select(i => PointAt(knots, (float)i / perSegment))];
    }

    private protected override void Begin()
    {
        _knots = ReadKnots();
        var points = Points();
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    private protected override void Show(float time, float progress, int round, bool callbacks)
    {
        if (_knots == null)
            return;

        var distance = Math.Max(0, Easing.At(progress)) * _distances[^1];
        if (distance >= _distances[^1])
        {
            _write(_knots[^1]);
            return;
        }

        var i = 0;
        while (_distances[i + 1] <= distance)
            i++;
        _write(PointAt(_knots, (i + (distance - _distances[i]) / (_distances[i + 1] - _distances[i])) / Resolution));
    }

    /// <param name="place">A knot's index, plus the share of the way to the next.</param>
    private static Vector2 PointAt(Vector2[] knots, float place)
    {
        var i = (int)place;
        if (i >= knots.Length - 1)
            return knots[^1];

        var t = place - i;
        Vector2 from = knots[i], to = knots[i + 1];
        var before = i > 0 ? knots[i - 1] : 2 * from - to;
        var after = i + 2 < knots.Length ? knots[i + 2] : 2 * to - from;
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + t / 2 * (to - before + t * (square + t * cubic));
    }

    // A path that names its own start would otherwise begin with a small loop on the spot.
    private Vector2[] ReadKnots()
    {
        var start = _read();
        return _waypoints is [var first, ..] && Vector2.DistanceSquared(first, start) < 1e-6f ? _waypoints : [start, .. _waypoints];
    }
}
