using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Acts;

/// <summary>Puts the game in another mode while the scenario goes on playing.</summary>
public sealed class GameModeSwitcherPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.gameMode;
    public GameMode gameMode;

    public void SetData(IActData? other)
    {
        if (other is GameModeSwitcherPackage source)
            gameMode = source.gameMode;
    }

    public IActData Clone() => new GameModeSwitcherPackage { gameMode = gameMode };
}
