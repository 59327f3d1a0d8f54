using System.Diagnostics.CodeAnalysis;

namespace Zennora.Game.UI.Components;

/// <summary>A button whose caption changes colour while it is pressed or not enabled.</summary>
public class ButtonLabel : ButtonBehaviour
{
    private ControlState _state;
    private Color? _enabledTextColor;

    public Label? Label { get; set; }

    /// <summary>Always opaque. Without one, the caption keeps its colour.</summary>
    public Color? PressedTextColor { get; set => field = value?.WithAlpha(1); }

    /// <summary>Without one, the caption keeps its colour.</summary>
    public Color? DisabledTextColor { get; set; }

    /// <summary>The caption's own colour, from before any state changed it.</summary>
    public Color EnabledTextColor => _enabledTextColor ??= TextColor;

    /// <summary>Layouts that are sized to the caption follow at once.</summary>
    [AllowNull]
    public string Text
    {
        get => Label?.Text ?? "";
        set
        {
            if (Label == null || Label.Text == (value ?? ""))
                return;

            Label.Text = value ?? "";
            Layout.Rebuild(Label.Node);
        }
    }

    public Color TextColor
    {
        get => Label?.Color ?? Color.White;
        set
        {
            Label?.Color = value;
            _enabledTextColor = value;
        }
    }

    public int TextFontSize
    {
        set => Label?.Style = Label.Style with { Size = value };
    }

    public float TextPreferredWidth => Label?.PreferredWidth ?? 0;

    public override bool IsEnabled
    {
        set
        {
            base.IsEnabled = value;
            Paint(value ? null : DisabledTextColor);
        }
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (Label == null || state == _state || !IsEnabled)
            return;

        _state = state;
        if (state != ControlState.Disabled)
            Paint(state == ControlState.Pressed ? PressedTextColor : null);
    }

    private void Paint(Color? color)
    {
        // Asked even when it is not used, so that it is remembered before it is painted over.
        var enabled = EnabledTextColor;
        Label?.Color = color ?? enabled;
    }
}
