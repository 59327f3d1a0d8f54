/*
 * Fits the mask's hole to the target's width and height, each eased and scaled on its own, so the
 * texture may be stretched unevenly.
 */
namespace Zennora.Game.Tutorial.Block;

/// <summary>A rectangular hole, which takes the target's own proportions.</summary>
public sealed class PointOnTargetRectBehaviour : PointOnTargetBehaviourBase
{
    public const float kMaskCircleScaleFactor = 0.76f;

    private float _width, _height, _targetWidth, _targetHeight;

    public Vector2 HoleSize => new(_width, _height);

    protected override void TakeSize(TargetProxy target) => (_targetWidth, _targetHeight) = (target.Rect.Width, target.Rect.Height);

    protected override void ClearSize() => _width = _height = _targetWidth = _targetHeight = 0;

    protected override void StepSize(float factor)
    {
        _width = float.Lerp(_width, _targetWidth, factor);
        _height = float.Lerp(_height, _targetHeight, factor);
    }

    protected override Rect GetRect(Vector2 point)
    {
        if (_width < kMinVisibleRectSize)
            return default;

        var (at, canvas) = ScreenPlace(point);
        // On a 1000 by 600 canvas, a 380 by 152 target gives w = 760 / 380 = 2 and h = 456 / 152 =
        // 3.
        var w = canvas.X * kMaskCircleScaleFactor / _width;
        var h = canvas.Y * kMaskCircleScaleFactor / _height;
        // Puts the texture's centre on the target: with w = 2 and at.X = 0.25, x is 0, and 0 + 2 *
        // 0.25 = 0.5.
        return new Rect(0.5f - w * at.X, 0.5f - h * at.Y, w, h);
    }
}
