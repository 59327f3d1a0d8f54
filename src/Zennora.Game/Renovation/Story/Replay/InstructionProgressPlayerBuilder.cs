/*
 * Assembles an InstructionProgressPlayer, taking both its scenario player and its data players
 * from the helpers of the base class.
 */
using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay;

public sealed class InstructionProgressPlayerBuilder : AbstractProgressPlayerBuilder
{
    protected override IProgressPlayer CreateProgressPlayer() => new InstructionProgressPlayer();

    protected override IScenarioPlayer CreateScenarioPlayer(ScenarioActor[] actors) => DefaultScenarioPlayer(actors);

    /// <summary>
    /// Uses the cheat strategy as well, since DataPlayersFactory has no creator for regular.
    /// </summary>
    protected override List<IProgressDataPlayer> CreateDataPlayers(ProgressDataType[] types) => CheatDataPlayers(types);
}
