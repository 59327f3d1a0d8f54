using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Tutorial.Block;

/// <summary>Keeps the hole of the darkening on its target while the target moves or changes size.</summary>
public abstract class PointOnTargetBehaviourBase : BehaviourComponent
{
    public const float kMoveLerp = 10000, kSizeLerp = 4, kMinVisibleRectSize = 30;

    protected TargetProxy? _target;
    protected Vector2 _position;
    protected bool _isUseCamera;

    public TutorialDarkeningImage? _imgTarget { get; set; }

    public TargetProxy? Target
    {
        get => _target;
        set
        {
            _target = value;
            if (value == null)
                ClearSize();
            else
            {
                if (_position == Vector2.Zero)
                    _position = value.position;
                TakeSize(value);
                _isUseCamera = value.IsUseUICamera;
            }

            UpdatePoint();
        }
    }

    /// <summary>The world camera, or the UI camera where there is none.</summary>
    protected Camera? MainCamera => CameraHelper.WorldCamera ?? CameraHelper.UICamera ?? UICamera;

    /// <summary>The camera of the darkening's own canvas.</summary>
    private Camera? UICamera => _imgTarget is { IsAlive: true } image ? Canvas.Of(image.Node)?.Camera : null;

    protected abstract void TakeSize(TargetProxy target);

    protected abstract void ClearSize();

    protected abstract void StepSize(float factor);

    protected abstract Rect GetRect(Vector2 point);

    protected override void OnUpdate()
    {
        if (_target is { IsAlive: false })
            Target = null;
        UpdatePoint();
    }

    protected void UpdatePoint()
    {
        if (MainCamera == null)
            return;

        if (_target != null)
        {
            _position = Vector2.Lerp(_position, _target.position, Math.Min(Clock.Delta * kMoveLerp, 1));
            StepSize(Math.Min(Clock.Delta * kSizeLerp, 1));
        }

        if (_imgTarget != null)
            _imgTarget.UvRect = GetRect(_position);
    }

    /// <summary>The point on screen, as fractions of the image's canvas clamped to it, and that canvas's size in units.</summary>
    protected (Vector2 At, Vector2 CanvasSize) ScreenPlace(Vector2 point)
    {
        var camera = _isUseCamera ? Canvas.Of(_target?.gameObject)?.Camera ?? UICamera : MainCamera;
        var screen = camera?.WorldToScreen(point) ?? point;
        var pixels = Screen.Size;
        var at = Vector2.Clamp(screen / pixels, Vector2.Zero, Vector2.One);
        return (at, pixels / Canvas.ScaleFactor);
    }
}
