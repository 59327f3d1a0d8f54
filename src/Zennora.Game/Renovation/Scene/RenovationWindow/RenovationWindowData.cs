using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.RenovationWindow;

/// <summary>The piece to renovate, and the scenario act that asked for it; none when the player held the piece.</summary>
public sealed class RenovationWindowData(Furniture furniture, Scenario? scenario, int actIndex) : WindowData
{
    private Scenario? _scenario = scenario;

    public bool ContainsScenario => _scenario != null;

    public Furniture GetFurniture() => furniture;

    public Scenario? GetScenario() => _scenario;

    public int GetActIndex() => actIndex;

    /// <summary>Forgets the scenario, which is left as it is.</summary>
    public void ClearScenario() => _scenario = null;
}
