using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>A value between two ends. One that is not interactable is a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    private float _value, _min, _max = 1, _grip;
    private SliderDirection _direction;
    private Node? _fill, _handle;

    /// <summary>Raised on every change, by the pointer or by code.</summary>
    public ControlEvent<float> ValueChanged { get; } = new();

    public float MinValue { get => _min; set => Change(ref _min, value); }

    public float MaxValue { get => _max; set => Change(ref _max, value); }

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get => _direction; set => Change(ref _direction, value); }

    /// <summary>Stretched over the filled share of its parent, and hidden while that is nothing.</summary>
    public Node? Fill { get => _fill; set => Change(ref _fill, value); }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public Node? Handle { get => _handle; set => Change(ref _handle, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(_min, _max, _value);
        set => Value = Maths.Lerp(_min, _max, value);
    }

    public bool IsHorizontal => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    protected bool IsReversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int Axis => IsHorizontal ? 0 : 1;

    public void SetValueSilently(float value)
    {
        // A share of nothing, 0 / 0, shows as empty.
        _value = float.IsNaN(value) ? _min : Math.Max(_min, Math.Min(WholeNumbers ? MathF.Round(value) : value, _max));
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable)
            return;

        // A handle that is taken off its middle must not jump under the pointer.
        var onHandle = _handle != null && pointer.Target?.IsWithin(_handle) == true;
        _grip = onHandle ? NormalizedValue - ShareAt(pointer.Position) : 0;
        if (!onHandle)
            NormalizedValue = ShareAt(pointer.Position);
    }

    public bool WantsDrag(PointerEvent pointer) => IsInteractable;

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            NormalizedValue = ShareAt(pointer.Position) + _grip;
    }

    private float ShareAt(Vector2 screen)
    {
        var track = _handle?.Parent ?? _fill?.Parent ?? Node;
        var share = (Canvas.ScreenToLocal(track, screen) - track.Rect.Min)[Axis] / Math.Max(1, track.Size[Axis]);
        return IsReversed ? 1 - share : share;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Value = _value;
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        var place = IsReversed ? 1 - share : share;
        _handle?.AnchorAlong(Axis, place, place);
        _fill?.AnchorAlong(Axis, IsReversed ? place : 0, IsReversed ? 1 : place);
        _fill?.Active = share > 0;
    }
}
