using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Layouts;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

/// <summary>
/// Moves content behind a viewport by drag and wheel. It needs a graphic that takes taps, and the viewport a
/// <see cref="RectClip"/>. Content smaller than the viewport rests where its pivot says.
/// </summary>
public class ScrollArea : Component, IDragHandler, IWheelHandler, IPressHandler
{
    // Distances are canvas units, and rates are per second.
    private const float Friction = 2.6f, OverscrollFriction = 36, SpringRate = 14, WheelRate = 18;
    private const float RestingSpeed = 8, RestingDistance = 0.25f;

    private Vector2 _pointerAtStart, _contentAtStart, _lastPosition, _wheelToGo;
    private (Rect Content, Rect View) _reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/> when the content has moved or a size has changed.</summary>
    public ControlEvent<Vector2> Scrolled { get; } = new();

    public required Node Content { get; init; }

    /// <summary>The content's parent.</summary>
    public Node Viewport => Content.Parent ?? Node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content may be pulled past its ends, to spring back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 220;

    public bool IsDragging { get; private set; }

    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's lower left and (1, 1) its upper right. Setting it stops any movement.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 is the left end.</summary>
    public float HorizontalPosition { get => PositionAlong(Axes.X); set => ScrollTo(Axes.X, value); }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition { get => PositionAlong(Axes.Y); set => ScrollTo(Axes.Y, value); }

    /// <summary>How much of the content does not fit.</summary>
    public Vector2 HiddenSize => Vector2.Max(ContentRect.Size - Viewport.Size, Vector2.Zero);

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentRect => new(Content.LocalPosition + Content.Rect.Min * Content.LocalScale, Content.Size * Content.LocalScale);

    public void StopMovement() => (Velocity, _wheelToGo) = (default, default);

    /// <summary>Scrolls just far enough for a node inside the content to be seen whole.</summary>
    public void Reveal(Node item)
    {
        Layout.Rebuild(Content);
        var (min, max) = (Viewport.ToLocal(item.WorldRect.Min), Viewport.ToLocal(item.WorldRect.Max));
        var view = Viewport.Rect;
        StopMovement();
        Shift(Vector2.Max(view.Min - min, Vector2.Zero) + Vector2.Min(view.Max - max, Vector2.Zero));
        Shift(-Overscroll(default));
    }

    // A drag across the list is left to a list around it, or to the button under the pointer.
    public bool WantsDrag(PointerEvent pointer) => (pointer.Travel * FreeAxes).Length() >= PointerRouter.DragThreshold;

    public virtual void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _pointerAtStart = Canvas.ScreenToLocal(Viewport, pointer.Position - pointer.Delta);
        _contentAtStart = _lastPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = _contentAtStart + Canvas.ScreenToLocal(Viewport, pointer.Position) - _pointerAtStart;
        var move = wanted - Content.AnchoredPosition;
        var over = Overscroll(move);

        // The further it is pulled, the less it gives, and never more than half the view.
        var give = IsElastic ? over / (new Vector2(2) + 2 * Vector2.Abs(over) / Vector2.Max(Viewport.Size, Vector2.One)) : default;
        Shift(move - over + give);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        Velocity = default;
        _wheelToGo += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
        _wheelToGo -= Overscroll(_wheelToGo);
    }

    /// <summary>Runs after the layout pass, when the content has its size for the frame.</summary>
    internal void Advance()
    {
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / Clock.RealDelta, 0.35f);
        else
            Coast();

        _lastPosition = Content.AnchoredPosition;
        if (_reported == (ContentRect, Viewport.Rect))
            return;

        _reported = (ContentRect, Viewport.Rect);
        Scrolled.Invoke(NormalizedPosition);
    }

    protected override void OnEnable()
    {
        _reported = default;
        Engine.Module<UILoop>().ScrollAreas.Add(this);
    }

    protected override void OnDisable()
    {
        Engine.Module<UILoop>().ScrollAreas.Remove(this);
        IsDragging = false;
        StopMovement();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.RealDelta);

    private static float SpeedKept(float overscroll) => Decay(overscroll == 0 ? Friction : OverscrollFriction);

    /// <summary>This frame's share of a distance that is closed ever more slowly, and at last exactly.</summary>
    private static Vector2 Approach(Vector2 distance, float rate) =>
        distance.Length() < RestingDistance ? distance : distance * (1 - Decay(rate));

    private void Coast()
    {
        var wheeled = Approach(_wheelToGo, WheelRate);
        _wheelToGo -= wheeled;
        Shift(wheeled + Velocity * Clock.RealDelta);

        var over = Overscroll(default);
        Velocity *= new Vector2(SpeedKept(over.X), SpeedKept(over.Y));
        if (Velocity.Length() < RestingSpeed)
            Velocity = default;

        // The first frame settles at once: a list must not slide into place as its window opens.
        Shift(-(IsElastic && _reported != default ? Approach(over, SpringRate) : over));
    }

    private void Shift(Vector2 move) => Content.AnchoredPosition += move * FreeAxes;

    /// <summary>How far past its ends the content would be after a move.</summary>
    private Vector2 Overscroll(Vector2 move)
    {
        var (content, view) = (ContentRect, Viewport.Rect);
        var highest = view.Min + Vector2.Max(view.Size - content.Size, Vector2.Zero) * Content.Pivot;
        var corner = content.Min + move;
        var over = (corner - Vector2.Clamp(corner, highest - HiddenSize, highest)) * FreeAxes;
        return over.Length() < 0.01f ? default : over;
    }

    // Content that fits is at its beginning: the left, the top.
    private float PositionAlong(int axis) =>
        HiddenSize[axis] < 0.01f ? (axis == Axes.X ? 0 : 1) : (Viewport.Rect.Min - ContentRect.Min)[axis] / HiddenSize[axis];

    private void ScrollTo(int axis, float position)
    {
        Layout.Rebuild(Content);
        StopMovement();
        var distance = (PositionAlong(axis) - (position > 0 ? Maths.Clamp01(position) : 0)) * HiddenSize[axis];
        Shift(Vector2.Zero.With(axis, distance));
    }
}
