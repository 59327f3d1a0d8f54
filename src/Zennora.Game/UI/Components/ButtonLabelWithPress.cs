namespace Zennora.Game.UI.Components;

/// <summary>A button that reports the press itself, and clicks even when it is released outside.</summary>
public class ButtonLabelWithPress : ButtonLabel
{
    public OneListener ON_PRESS = new();

    private bool _isPointerInside, _isBeaconMode;

    /// <summary>Shown in beacon mode, in which the button looks pressed.</summary>
    public Image? Beacon { get; init; }

    /// <summary>The animator's bool parameter that <see cref="SetBacklight"/> sets.</summary>
    public string BackLightTrigger { get; init; } = "";

    public bool Canceled { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (Canceled, _isPointerInside) = (false, true);
        if (IsInteractable)
            ON_PRESS.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (IsInteractable && Canceled && !_isPointerInside)
            onClick.Invoke();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        Cross(inside: true);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Cross(inside: false);
    }

    /// <summary>Presses and clicks, as the player would.</summary>
    public void OnClick()
    {
        if (!IsInteractable)
            return;

        Canceled = false;
        ON_PRESS.Invoke();
        onClick.Invoke();
    }

    /// <summary>Takes the pressed look away from a button that is being held.</summary>
    public void Deselect()
    {
        if (State != ControlState.Pressed)
            return;

        ClearState();
        OnPointerEnter(default);
        Canceled = true;
    }

    public void SetBeaconMode(bool mode)
    {
        if (!Beacon.Exists())
            return;

        DoStateTransition(mode ? ControlState.Pressed : ControlState.Normal, instant: false);
        Beacon.Node.Active = mode;
        _isBeaconMode = mode;
    }

    public void SetBacklight(bool mode) => Animator?.SetBool(BackLightTrigger, mode);

    private void Cross(bool inside)
    {
        (Canceled, _isPointerInside) = (!inside, inside);
        if (_isBeaconMode)
            SetBeaconMode(true);
    }
}
