using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

/// <summary>Applies one actor's acts to the saved data.</summary>
public interface IActPlayingStrategy
{
    void PlayAct(ActPlayingData data);

    void PlayAct(ScenarioAct act);
}
