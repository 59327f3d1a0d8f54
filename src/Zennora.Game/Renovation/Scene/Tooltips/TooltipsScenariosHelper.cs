using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Lets several characters speak in scenarios of their own. A story scenario starts with every bubble hidden.</summary>
public sealed class TooltipsScenariosHelper(CharacterTooltipsHelper tooltipsHelper)
    : MultipleScenariosHandler<TooltipScenarioHandler>(ScenarioActor.tooltip, ScenarioActor.tooltip, ScenarioActor.character)
{
    private readonly CharacterTooltipsHelper _tooltipsHelper = tooltipsHelper;

    public override void OnNewScenario(Scenario scenario)
    {
        base.OnNewScenario(scenario);
        if (scenario.gameMode != GameMode.free)
            _tooltipsHelper.HideAllTooltips();
    }

    public override void StopScenario(Scenario scenario)
    {
        scenario.StopScenario();
        _tooltipsHelper.HideTooltips(scenario.CharactersInScenario([ScenarioActor.tooltip]));
    }

    /// <summary>A new handler each time, in place of the character's old one.</summary>
    public override TooltipScenarioHandler GetHandler(CharacterId characterId) =>
        _scenarioHandlers[characterId] = new TooltipScenarioHandler(_tooltipsHelper);
}
