using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Templates;

/// <summary>Turns a template into a fresh free scenario, in the way its kind asks for.</summary>
public sealed class ScenarioBuilder(IWaypointChecks checks)
{
    private readonly BuildingStrategyChooser _buildingStrategyChooser = new(checks);

    /// <summary>An empty scenario means that no valid one could be built.</summary>
    public Scenario BuildScenario(ScenarioTemplate? template, ScenarioType scenarioType, CharacterId characterId) =>
        _buildingStrategyChooser.GetBuildingStrategy(scenarioType).BuildScenario(template, characterId);
}

public sealed class BuildingStrategyChooser(IWaypointChecks checks)
{
    public IScenarioBuildingStrategy GetBuildingStrategy(ScenarioType scenarioType) => scenarioType switch
    {
        ScenarioType.furnitureInput => new FurnitureBuildingStrategy(checks),
        ScenarioType.characterInput => new CharacterBuildingStrategy(checks),
        ScenarioType.waiting => new WaitingBuildingStrategy(),
        _ => new IdleBuildingStrategy(checks),
    };
}

public interface IScenarioBuildingStrategy
{
    Scenario BuildScenario(ScenarioTemplate? template, CharacterId characterId);
}
