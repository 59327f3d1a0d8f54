namespace Zennora.Game.UI.Screens.Effects;

/// <summary>A flight's start, its end, and a control point that bows the way between them.</summary>
public sealed class PathPointArray
{
    private const float ControlPointShare = 0.25f;

    // A quarter turn, counter-clockwise.
    private const float ControlPointTurn = 1.5707964f;

    private readonly Vector2[] points = new Vector2[3];

    public PathPointArray(Vector2 start, Vector2 end) => InitPath(start, end);

    /// <param name="target">What the flight aims at, if it may move meanwhile.</param>
    public PathPointArray(Node? target, Vector2 start, Vector2 end) : this(start, end) => Target = target;

    public Vector2[] GetPoints => points;

    public Vector2 StartPoint => points[0];

    public Vector2 TargetPoint => points[2];

    public Node? Target { get; }

    /// <summary>Bows the way below, from the end point turned back a quarter about the middle.</summary>
    public void RecalculateFromBottom()
    {
        var mid = (points[0] + points[2]) * 0.5f;
        points[1] = RotatePoint(mid + (points[2] - mid) * 0.5f, mid, -ControlPointTurn);
    }

    public void ShowInDebug()
    {
        var text = "<color=green><b>PATH POINTS</b></color> \n";
        foreach (var point in points)
            text += $"<color=green>{point}</color>\n";
        Log.Info(Channel.Info, text);
    }

    private static Vector2 ChangeMagnitude(Vector2 point, Vector2 centre, float coefficient) =>
        centre + (point - centre) * coefficient;

    private static Vector2 RotatePoint(Vector2 point, Vector2 centre, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var offset = point - centre;
        return new(centre.X + offset.X * cos - offset.Y * sin, centre.Y + offset.X * sin + offset.Y * cos);
    }

    private void InitPath(Vector2 start, Vector2 end)
    {
        points[0] = start;
        points[2] = end;
        points[1] = CalculateP1(start, end);
    }

    // From the higher point, so that a rising and a falling flight both bow to the left of the way up.
    private static Vector2 CalculateP1(Vector2 start, Vector2 end)
    {
        var mid = (start + end) * 0.5f;
        var higher = start.Y < end.Y ? end : start;
        return RotatePoint(ChangeMagnitude(higher, mid, ControlPointShare), mid, ControlPointTurn);
    }
}
