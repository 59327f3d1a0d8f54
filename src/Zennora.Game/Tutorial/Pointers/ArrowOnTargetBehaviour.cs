/*
 * Keeps one arrow on a target. Setting Target places the arrow and starts its fade-in; after that
 * OnUpdate takes the target's world position into canvas space, clamps it to the bounds, and
 * brings it back into the space of the arrow's parent. The angle is eased towards its goal, and
 * the arrow is then set back from the point along that angle.
 */
using Zennora.Game.Tutorial.Block;

namespace Zennora.Game.Tutorial.Pointers;

/// <summary>
/// One arrow that follows its target every frame, turns towards it, and stays inside the canvas: a target off screen is
/// pointed at from the nearest edge.
/// </summary>
public sealed class ArrowOnTargetBehaviour : BehaviourComponent
{
    public const float kOffset = 50, kAngleOffset = 90;

    private TargetProxy? _target;
    private Node? _canvasRectTransform;
    private bool _invalidateTarget = true;
    private float _rotationAngle;

    /// <summary>
    /// A rate, not a time: each frame covers Delta times this share of the remaining turn, so at 10
    /// and 1/60 s a sixth of it. Larger values turn faster.
    /// </summary>
    public float kRotationDuration { get; set; } = 10;

    /// <summary>The arrow's picture, pointing down at the target when its angle is 0.</summary>
    public Node? _arrow { get; set; }

    public CanvasGroup? _canvasGroup { get; set; }

    public bool AutoRotate { get; set; } = true;

    /// <summary>
    /// Set _arrow first: without it the target is kept, but showing, placing and fading the arrow
    /// are skipped. Null hides the arrow.
    /// </summary>
    public TargetProxy? Target
    {
        get => _target;
        set
        {
            _invalidateTarget = true;
            _target = value;
            // Ends the fade of the previous target, which carries this object as its id, so that
            // two fades never run on one group.
            Tween.KillAll(this);
            if (_arrow == null)
                return;

            _arrow.Active = value != null;
            if (value == null)
                return;

            _arrow.Position = value.position;
            if (_canvasGroup != null)
            {
                _canvasGroup.Alpha = 0;
                _canvasGroup.TweenAlpha(1, 0.5f).Delay(0.5f).Id(this);
            }
        }
    }

    public float ArrowRotation
    {
        get => _arrow?.Angle ?? 0;
        set
        {
            if (_arrow == null)
                return;

            _arrow.Angle = value;
            // The goal moves with the angle, or the next frame would turn the arrow back. With
            // AutoRotate on, OnUpdate replaces the goal anyway.
            _rotationAngle = _arrow.Angle;
        }
    }

    protected override void OnUpdate()
    {
        if (_target is not { IsAlive: true } target || _arrow == null)
            return;

        if (_invalidateTarget)
        {
            _canvasRectTransform = Canvas.Of(Node)?.Root.Node;
            _invalidateTarget = false;
        }

        if (_canvasRectTransform is not { } canvas)
            return;

        var p = target.position;
        var local = canvas.ToLocal(p);
        var bounds = Bounds(target, canvas);
        var clamped = Vector2.Clamp(local, bounds.Min, bounds.Max);
        var q = canvas.ToWorld(clamped);
        var a = _arrow.Parent?.ToLocal(q) ?? q;

        if (AutoRotate)
        {
            var c = canvas.ToWorld(bounds.At(new Vector2(0.5f, 0.8f)));
            // For a target within the side bounds the X difference is 0, so the goal is 0 (arrow
            // above, pointing down) below four fifths of the height and 180 above it. Only a
            // target beyond a side tilts the arrow.
            _rotationAngle = MathF.Atan2(p.Y - c.Y, p.X - q.X) * 180 / MathF.PI + kAngleOffset;
        }

        var r = LerpAngle(_arrow.Angle, _rotationAngle, Math.Min(Clock.Delta * kRotationDuration, 1));
        _arrow.Angle = r;
        var (s, k) = MathF.SinCos(r * MathF.PI / 180);
        // The distance is a quarter of the arrow's height plus kOffset: 75 for a height of 100. At
        // angle 0 it goes straight up, at 90 to the left.
        var h = _arrow.Rect.Height * 0.25f + kOffset;
        _arrow.LocalPosition = new Vector2(a.X - s * h, a.Y + k * h);
    }

    /// <summary>The clip the target lies in, or else the canvas less its lowest tenth while the arrow turns by itself.</summary>
    private Rect Bounds(TargetProxy target, Node canvas)
    {
        if (target.gameObject?.GetInParents<RectClip>() is { } clip)
            return clip.Node.WorldRect.Transform(InverseOf(canvas));

        var size = canvas.Rect.Size;
        var height = AutoRotate ? 0.9f * size.Y : size.Y;
        var pivot = canvas.Pivot;
        // With the pivot in the middle and a canvas 1000 high, a self-turning arrow gets -450 to
        // 450, a fixed one -500 to 500.
        return new Rect(pivot.X * size.X - size.X, pivot.Y * height - height, size.X, height);
    }

    private static Matrix3x2 InverseOf(Node node) => Matrix3x2.Invert(node.LocalToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    private static float LerpAngle(float from, float to, float t)
    {
        // Wraps the difference into -180 to 180 for the shorter way round: from 350 to 10 gives
        // 20, not -340.
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        return from + delta * t;
    }
}
