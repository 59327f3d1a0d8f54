/*
 * Turns the target's width into the UV rectangle that lays the mask's round hole over it, with the
 * radius eased by the base class's updates.
 */
namespace Zennora.Game.Tutorial.Block;

/// <summary>A round hole.</summary>
public sealed class PointOnTargetBehaviour : PointOnTargetBehaviourBase
{
    public const float kMaskCircleScaleFactor = 0.68f;

    private float _radius, _targetRadius;

    public float Radius => _radius;

    protected override void TakeSize(TargetProxy target) => _targetRadius = target.Rect.Width;

    protected override void ClearSize() => _radius = _targetRadius = 0;

    protected override void StepSize(float factor) => _radius = float.Lerp(_radius, _targetRadius, factor);

    protected override Rect GetRect(Vector2 point)
    {
        // The all-zero rectangle draws unbroken darkness, and leaving here keeps the division
        // below away from zero.
        if (_radius < kMinVisibleRectSize)
            return default;

        var (at, canvas) = ScreenPlace(point);
        // A radius of 340 on a canvas 1000 wide gives w = 680 / 340 = 2; h follows the screen's
        // aspect so that both axes scale alike.
        var w = canvas.X * kMaskCircleScaleFactor / _radius;
        var h = w * ((float)Screen.Height / Screen.Width);
        return new Rect(0.5f - w * at.X, 0.5f - h * at.Y, w, h);
    }
}
