/*
 * Replaces the steady steering speed of the base class with one that climbs along a tween, which
 * SetPath starts and Stop ends.
 */
namespace Zennora.Game.Match3.Views.Elements.FireworkBoxes;

/// <summary>Leaves its box as it stood in it, and only then begins to steer.</summary>
public sealed class ZNFireworksRotationComponent : FireworksRotationComponent
{
    private const float FirstSpeed = 0.1f, FullSpeed = 16, RampSeconds = 0.2f;

    private Tween? _rotateTween;

    public override void SetPath(Vector2[] points)
    {
        base.SetPath(points);
        // An earlier ramp would otherwise go on writing to the same speed.
        KillTween();
        _rotationSpeed = FirstSpeed;
        // InQuint holds the turn back: halfway, at 0.1 s, the speed is 16 * 0.5^5 = 0.5.
        _rotateTween = Tween.Float(0, FullSpeed, RampSeconds, speed => _rotationSpeed = speed).Ease(Ease.InQuint).OwnedBy(this);
    }

    public override void Stop()
    {
        base.Stop();
        KillTween();
    }

    private void KillTween()
    {
        _rotateTween?.Kill();
        _rotateTween = null;
    }
}
