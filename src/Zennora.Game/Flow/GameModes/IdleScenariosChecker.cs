using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

/// <summary>Characters idle on their own only while no story scenario holds the scene.</summary>
public sealed class IdleScenariosChecker
{
    private GameMode _gameMode = GameMode.free;

    public void OnNewScenario(Scenario scenario) => _gameMode = scenario.gameMode;

    public bool CanStartIdle() => _gameMode == GameMode.free;
}
