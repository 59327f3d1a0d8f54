/*
 * Holds the strategies by actor and leaves the playing to subclasses. SetActPlayingStrategies
 * replaces the whole table.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public abstract class AbstractScenarioPlayer : IScenarioPlayer
{
    protected Dictionary<ScenarioActor, IActPlayingStrategy> strategies = [];

    /// <summary>
    /// AbstractProgressPlayer loads minimized scenarios when this is true, full ones otherwise.
    /// </summary>
    public abstract bool IsInstant { get; }

    public void SetActPlayingStrategies(Dictionary<ScenarioActor, IActPlayingStrategy> strategies) => this.strategies = strategies;

    public abstract PlayableData PlayScenarios(ScenarioPlayerData data);

    public abstract void PlayScenario(Scenario scenario);
}
