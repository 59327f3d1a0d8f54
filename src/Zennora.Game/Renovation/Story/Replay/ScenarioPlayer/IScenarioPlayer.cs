using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

/// <summary>Applies the acts of scenarios straight to the saved data.</summary>
public interface IScenarioPlayer
{
    /// <summary>Plays the reduced copies, at once.</summary>
    bool IsInstant { get; }

    void SetActPlayingStrategies(Dictionary<ScenarioActor, IActPlayingStrategy> strategies);

    PlayableData PlayScenarios(ScenarioPlayerData data);

    void PlayScenario(Scenario scenario);
}
