using Zennora.Game.Renovation.Story.Replay.DataPlayer;
using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

namespace Zennora.Game.Renovation.Story.Replay;

/// <summary>Rebuilds saved progress up to a quest or the start of a day, without the scene.</summary>
public interface IProgressPlayer
{
    void SetScenarioPlayer(IScenarioPlayer scenarioPlayer);

    void SetDataPlayers(List<IProgressDataPlayer> dataPlayers);

    void PlayToQuest(int day, int questId);

    void PlayToDay(int day);
}
