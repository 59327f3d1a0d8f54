namespace Zennora.Game.Match3.Views.Elements.FireworkBoxes;

/// <summary>A firework in flight. A tween moves it; this only turns its nose, which is along x, towards the path ahead.</summary>
public class FireworksRotationComponent : PrefabItemView
{
    public const float Upright = 90;

    private const float Near = 0.5f;

    protected float _rotationSpeed = 2;

    private Vector2[] _currentDirectionPoints = [];
    private int _currentPoint;
    private float? _targetRotation;

    public bool IsMove { get; private set; }

    private Vector2 Way => _currentDirectionPoints[_currentPoint] - Position;

    // A short flight is so fast that it can step over a point, and would then look back at it.
    private bool HasReachedPoint => Way.Length() < Near || (_currentPoint + 1 < _currentDirectionPoints.Length
        && Vector2.Distance(_currentDirectionPoints[_currentPoint + 1], Position) < Way.Length());

    public virtual void SetPath(Vector2[] points) =>
        (_currentDirectionPoints, _currentPoint, _targetRotation, IsMove) = (points, 0, null, points.Length > 0);

    public virtual void Stop() => (Rotation, IsMove) = (Upright, false);

    protected override void OnUpdate()
    {
        if (!IsMove)
            return;

        while (HasReachedPoint)
        {
            IsMove = ++_currentPoint < _currentDirectionPoints.Length;
            _targetRotation = null;
            if (!IsMove)
                return;
        }

        _targetRotation ??= Maths.AngleOf(Way);
        Rotation += Maths.DeltaAngle(Rotation, _targetRotation.Value) * Maths.Clamp01(Clock.Delta * _rotationSpeed);
    }
}
