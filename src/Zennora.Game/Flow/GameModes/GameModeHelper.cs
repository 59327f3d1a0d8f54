using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Flow.GameModes;

public sealed class GameModeHelper
{
    public static OneListener<Scenario> OnNewScenario = new();

    public static GameMode GameMode { get; set; }
}
