/*
 * Sets the static game mode from the act's data and finishes the act in the same call.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Acts;

/// <summary>Switches the game mode; the scenario goes on playing.</summary>
public sealed class GameModeScenarioHandler() : SingleScenarioHandler(ScenarioActor.gameMode)
{
    public override void OnNextAct(int actIndex)
    {
        if (MyAct(actIndex) is not { } act)
            return;

        if (act.actData is GameModeSwitcherPackage package)
            GameModeHelper.GameMode = package.gameMode;
        // Data of another type leaves the mode unchanged, but the act still completes.
        ReportDone(actIndex);
    }
}
