/*
 * Steers a node through a list of points, one step per frame. MoveBoatToLandingZone starts a run,
 * OnUpdate moves and turns the node, and OnCompleteMove fires once the last point is near.
 */
namespace Zennora.Game.Match3.Views.Elements.FireworkBoxes;

/// <summary>Moves its node along a path at an even speed, and turns it slowly the same way.</summary>
public sealed class FireworksRocketComponent : Component
{
    private const float Speed = 9, RotationSpeed = 0.5f, Near = 0.5f;

    /// <summary>Is told the target point.</summary>
    public OneListener<Vector2> OnCompleteMove = new();

    private Vector2[] _currentDirectionPoints = [];
    private Vector2 _targerPoint;
    private int _currentPoint;
    /// <summary>
    /// Null until a first point is reached, and the node keeps its angle till then.
    /// </summary>
    private float? _targetRotation;

    public bool IsMove { get; private set; }

    private Vector2 Point => _currentDirectionPoints[_currentPoint];

    /// <summary>
    /// An empty path starts nothing, so the listener is not called.
    /// </summary>
    public void MoveBoatToLandingZone(Vector2[] path, Vector2 targetPosition) =>
        (_currentDirectionPoints, _targerPoint, _currentPoint, IsMove) = (path, targetPosition, 0, path.Length > 0);

    protected override void OnUpdate()
    {
        if (!IsMove)
            return;

        if (Vector2.Distance(Node.Position, Point) < Near)
        {
            IsMove = ++_currentPoint < _currentDirectionPoints.Length;
            if (!IsMove)
            {
                // IsMove is already false here, and the return keeps Point from being read past
                // the end.
                OnCompleteMove.Invoke(_targerPoint);
                return;
            }

            _targetRotation = Maths.AngleOf(Point - Node.Position);
        }

        Node.Position = Maths.MoveTowards(Node.Position, Point, Clock.Delta * Speed);
        // Turns by half the remaining angle per second: a gap of 90 degrees starts at 45 degrees
        // per second and slows as it closes.
        Node.Angle += Maths.DeltaAngle(Node.Angle, _targetRotation ?? Node.Angle) * RotationSpeed * Clock.Delta;
    }
}
