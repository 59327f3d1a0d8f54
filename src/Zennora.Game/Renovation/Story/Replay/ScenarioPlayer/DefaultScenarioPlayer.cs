/*
 * Hands each act, in list order, to the strategy registered for its actor. Null acts and acts
 * whose actor has no strategy are passed over without a log. A list of scenarios shares one
 * PlayableData, which is also the return value, while a single scenario uses the overload that
 * carries no replay data.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

/// <summary>Applies the acts in order, at once, without the runner and without waiting.</summary>
public sealed class DefaultScenarioPlayer : AbstractScenarioPlayer
{
    public override bool IsInstant => true;

    public override PlayableData PlayScenarios(ScenarioPlayerData data)
    {
        var result = new PlayableData();
        foreach (var scenario in data.scenarios)
        {
            Log.Info(Channel.Renovation, $"START SCENARIO: {scenario.scenarioId}");
            foreach (var act in scenario.acts)
                if (act != null && strategies.TryGetValue(act.actor, out var strategy))
                    strategy.PlayAct(new ActPlayingData(act, data.lastDayId, data.lastQuestId, result));
            // Counts the scenario even when none of its acts found a strategy.
            result.totalScenariosPlayed++;
        }

        return result;
    }

    public override void PlayScenario(Scenario scenario)
    {
        foreach (var act in scenario.acts)
            if (act != null && strategies.TryGetValue(act.actor, out var strategy))
                strategy.PlayAct(act);
    }
}
