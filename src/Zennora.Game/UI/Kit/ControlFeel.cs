namespace Zennora.Game.UI.Kit;

/// <summary>
/// Makes a control answer the pointer: its face swells when hovered, sinks when pressed and turns grey when it cannot be used.
/// Only the face moves, so the game is free to move and scale the control itself.
/// </summary>
public sealed class ControlFeel(Control control, Node face) : Component
{
    private const float Swell = 10, Sink = 14;

    private bool _isGrey;

    /// <summary>Off for a control that shows in some other way that it cannot be used, or should not show it.</summary>
    public bool GreysOut { get; set; } = true;

    protected override void OnEnable()
    {
        control.StateChanged.Add(Show);
        face.LocalScale = Vector2.One;
        SetGrey(!control.Interactable);
    }

    protected override void OnDisable()
    {
        control.StateChanged.Remove(Show);
        Tween.KillAll(this);
    }

    private void Show(ControlState state)
    {
        // By a distance rather than a factor, or a wide button would lurch where a small one barely stirs.
        var span = Math.Max(100, Math.Max(face.Size.X, face.Size.Y));
        var scale = 1 + state switch { ControlState.Highlighted => Swell, ControlState.Pressed => -Sink, _ => 0 } / span;

        Tween.KillAll(this);
        var isPressed = state == ControlState.Pressed;
        face.TweenScale(scale, isPressed ? 0.06f : 0.22f).Ease(isPressed ? Ease.OutQuad : Ease.OutBack).RealTime(true).OwnedBy(this);
        SetGrey(!control.Interactable);
    }

    private void SetGrey(bool grey)
    {
        if (!GreysOut || grey == _isGrey)
            return;

        _isGrey = grey;
        foreach (var graphic in face.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Material = grey ? Material.Grey : null;

        // A control that can be used again keeps the disabled look that a switcher around it gives its branch.
        if (!grey)
        {
            for (var node = face; node != null; node = node.Parent)
            {
                if (node.Get<ShaderSwitcher>() is { IsDisable: true } switcher)
                    switcher.Switch(true, force: true);
            }
        }
    }
}
