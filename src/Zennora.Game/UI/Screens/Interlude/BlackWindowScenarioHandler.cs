/*
 * Runs the acts of the black window actor, and reports each done when its fade completes, or at
 * once if it carries other data.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.Screens.Interlude;

public sealed class BlackWindowScenarioHandler(BlackWindowHelper helper) : SingleScenarioHandler(ScenarioActor.blackWindow)
{
    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        // Kept for the callback, since the field may hold another scenario when the fade ends.
        var scenario = _currentScenario;
        if (act.actData is BlackWindowActPackage package)
            helper.ShowWindow(package, () => scenario?.OnActDone.Invoke(actIndex));
        else
            ReportDone(actIndex);
    }
}
