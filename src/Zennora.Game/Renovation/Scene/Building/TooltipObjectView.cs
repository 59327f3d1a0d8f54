namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The parts of a floating label. Positions are canvas units from the canvas's lower left corner.</summary>
public sealed class TooltipObjectView(Node tooltipRect, Label label, CanvasGroup group, Node screen)
{
    public float TooltipShowTime { get; init; } = 3;

    public float FadeDuration { get; init; } = 0.45f;

    /// <summary>The label's rise above the point, and half of its drift.</summary>
    public float YStep { get; init; } = 55;

    public float GetAliveTime() => TooltipShowTime;

    public float GetFadeDuration() => FadeDuration;

    public float GetStep() => YStep;

    public Node GetLabelRect() => label.Node;

    public void SetText(string text) => label.Text = text;

    public CanvasGroup GetCanvasGroup() => group;

    public Node GetScreen() => screen;

    public Node GetTooltipRect() => tooltipRect;
}
