using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>A request to show or hide a bubble, with the act that waits for it, if any.</summary>
public sealed class TooltipWindowData(TooltipDataPackage? tooltipData, Scenario? scenario, int actIndex)
{
    private readonly Scenario? _scenario = scenario;
    private readonly int _actIndex = actIndex;
    private readonly TooltipDataPackage? _tooltipData = tooltipData;

    public TooltipDataPackage? GetTooltipData() => _tooltipData;

    public Scenario? GetScenario() => _scenario;

    public int GetActIndex() => _actIndex;
}
