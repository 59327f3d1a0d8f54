namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// The parts of a floating label: the rectangle that stays over its point, the plate that drifts up in it, and the text on the
/// plate. Positions are canvas units from the canvas's lower left corner.
/// </summary>
public sealed class TooltipObjectView(Node tooltipRect, Node plate, Label label, CanvasGroup group, Node screen)
{
    /// <summary>Between the plate's edges and its text.</summary>
    public static readonly Insets Padding = new(36, 24, 36, 24);

    private const float MaxTextWidth = 900, MinHeight = 100;

    public float TooltipShowTime { get; init; } = 3;

    public float FadeDuration { get; init; } = 0.45f;

    /// <summary>The label's rise above the point, and half of its drift.</summary>
    public float YStep { get; init; } = 55;

    public float GetAliveTime() => TooltipShowTime;

    public float GetFadeDuration() => FadeDuration;

    public float GetStep() => YStep;

    public Node GetLabelRect() => plate;

    /// <summary>The plate takes the text's size, on one line up to the widest, and wraps beyond.</summary>
    public void SetText(string text)
    {
        label.Text = text;
        tooltipRect.FitAround(label, Padding, MaxTextWidth, MinHeight);
    }

    public CanvasGroup GetCanvasGroup() => group;

    public Node GetScreen() => screen;

    public Node GetTooltipRect() => tooltipRect;
}
