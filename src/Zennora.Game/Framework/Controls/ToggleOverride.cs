namespace Zennora.Game.Framework.Controls;

/// <summary>A toggle with a label, a disabled look and an event for the click itself.</summary>
public class ToggleOverride : Toggle
{
    private static readonly Color DisabledTextColor = new(0.259f, 0.267f, 0.306f);

    private Color? _enabledTextColor;

    /// <summary>Raised after the click has changed the value, and also when it has not.</summary>
    public ControlEvent onClick { get; } = new();

    public Label? Text { get; set; }

    /// <summary>Shown by <see cref="TurnOffAndDisable"/>.</summary>
    public Node? DisabledImage { get; set; }

    /// <summary>The label's colour when this was first asked.</summary>
    public Color EnabledTextColor => _enabledTextColor ??= Text?.Color ?? Color.White;

    public void ChangeValueWithoutCallback(bool value) => SetIsOnSilently(value);

    public void ForceUncheckIsOn() => SetIsOnSilently(false);

    public void TurnOffAndDisable()
    {
        IsOn = false;
        Interactable = false;
        DisabledImage?.Active = true;
        Text?.Color = DisabledTextColor;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        onClick.Invoke();
    }
}
