/*
 * Turns each act that MyAct returns into a TooltipWindowData request, which carries the scenario
 * and act index along, and hands it to the CharacterTooltipsHelper to show or hide a bubble.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Carries out the bubble acts of one character's scenario, free ones included.</summary>
public sealed class TooltipScenarioHandler(CharacterTooltipsHelper characterTooltips)
    : SingleScenarioHandler(ScenarioActor.tooltip, freeModeActor: true)
{
    private readonly CharacterTooltipsHelper _characterTooltips = characterTooltips;

    public override void OnNewScenario(Scenario scenario)
    {
        base.OnNewScenario(scenario);
        _characterTooltips.SetTooltipsBehaviour(scenario.gameMode);
    }

    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        // The cast gives null for act data of another type, so the check below handles it together
        // with missing data.
        var windowData = new TooltipWindowData(act.actData as TooltipDataPackage, _currentScenario, actIndex);
        if (windowData.GetTooltipData() is not { } data)
        {
            Log.Warning(Channel.Renovation, $"[TooltipScenarioHandler][OnNextAct] Act {actIndex} carries no bubble");
            // No bubble will be shown or hidden for this act, so it is reported done here.
            _characterTooltips.OnActDone(windowData);
            return;
        }

        if (data.hideTooltip)
            _characterTooltips.HideTooltip(windowData);
        else
            _characterTooltips.ShowTooltip(windowData);
    }
}
