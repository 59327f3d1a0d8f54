namespace Zennora.Game.Framework.Controls;

/// <summary>A slider or progress bar that glides to a new value, and carries on for a moment when it is flung.</summary>
public class SliderOverride : Slider
{
    /// <summary>The pixels that the pointer must move in its last frame for a release to be a fling.</summary>
    private const float DELTA_SINCE_LAST_UPDATE = 2;
    private const float GlideSeconds = 0.5f, FlingSeconds = 0.1f, Inertia = 0.1f, Sensitivity = 0.3f, ReportedStep = 0.4f;

    private Tween? _sequence;
    private float _value, _valueByInteria;

    /// <summary>Whether a press reports its value and a release may fling.</summary>
    public bool UseInertia { get; init; }

    /// <summary>A value has settled: set at once, reached by a glide, or dragged to another whole number.</summary>
    public ControlEvent<float> OnValueChangedByInertia { get; } = new();

    /// <summary>Every step of a glide.</summary>
    public ControlEvent<float> OnValueUpdatedByInertia { get; } = new();

    /// <summary>Where the value is heading. Setting it starts a glide.</summary>
    public float ValueByInertia
    {
        get => _valueByInteria;
        set
        {
            (_value, _valueByInteria) = (MathF.Round(value), value);
            Glide(value, GlideSeconds, () => Value);
        }
    }

    public float ValueInstant
    {
        set
        {
            _sequence?.Kill();
            Value = value;
            Settle(value);
        }
    }

    public void ValueByInertiaCustomDuration(float value, float duration)
    {
        (_value, _valueByInteria) = (MathF.Round(Value), Value);
        Glide(value, duration, () => Value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!UseInertia || !IsInteractable)
            return;

        _sequence?.Kill();
        Settle(MathF.Round(Value));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        var whole = MathF.Round(Value);
        var fall = _valueByInteria - whole;
        if (Math.Abs(fall) > ReportedStep)
            Settle(fall > 0 ? Math.Min(whole, _value) : Math.Max(whole, _value));
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (UseInertia && IsInteractable)
            ContinueByInertia((IsHorizontal ? pointer.Delta.X : pointer.Delta.Y) * (IsReversed ? -1 : 1));
    }

    private void Settle(float value)
    {
        _value = _valueByInteria = value;
        OnValueChangedByInertia.Invoke(value);
    }

    private void ContinueByInertia(float movement)
    {
        var distance = Math.Abs(Value - _value);
        if (distance <= Sensitivity || Math.Abs(movement) <= DELTA_SINCE_LAST_UPDATE)
        {
            ValueByInertia = Value;
            return;
        }

        var carry = distance / Clock.Delta * Inertia;
        var target = movement >= 0 ? Math.Min(MathF.Round(Value + carry), MaxValue) : Math.Max(MathF.Round(Value - carry), MinValue);
        _value = _valueByInteria = target;
        Glide(target, FlingSeconds, () => target);
    }

    private void Glide(float target, float seconds, Func<float> reported)
    {
        _sequence?.Kill();
        _sequence = Tween.To(() => Value, value => Value = value, target, seconds)
            .Ease(Ease.Linear)
            .OwnedBy(this)
            .OnUpdate(() => OnValueUpdatedByInertia.Invoke(reported()))
            .OnComplete(() =>
            {
                Value = target;
                OnValueChangedByInertia.Invoke(reported());
            });
    }
}
