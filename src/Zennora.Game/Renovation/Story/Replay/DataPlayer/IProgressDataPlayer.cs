using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

/// <summary>Sets progress that the scenarios themselves do not hold.</summary>
public interface IProgressDataPlayer
{
    ProgressDataType DataType { get; }

    void Play(PlayableData data);
}
