/*
 * Assembles a player in order: BuildPlayer, then the strategies for the given actors, then
 * GetResult.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public interface IScenarioPlayerBuilder
{
    void BuildPlayer();

    void BuildPlayingStrategies(ScenarioActor[] actors);

    IScenarioPlayer GetResult();
}
