/*
 * Steps that ProgressPlayerDirector drives; BuildPlayer goes first, because the other parts are
 * attached to its player.
 */
using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay;

public interface IProgressPlayerBuilder
{
    void BuildPlayer();

    void BuildScenarioPlayer(ScenarioActor[] actors);

    void BuildDataPlayers(ProgressDataType[] types);

    IProgressPlayer GetResult();
}
