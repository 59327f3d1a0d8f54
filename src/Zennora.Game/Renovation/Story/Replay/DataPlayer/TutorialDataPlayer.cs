/*
 * Fills the tutorial slot with a Play that changes nothing, where FullTutorialDataPlayer marks the
 * task window completed.
 */
using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

/// <summary>Leaves the lessons as they are.</summary>
public sealed class TutorialDataPlayer : IProgressDataPlayer
{
    public ProgressDataType DataType => ProgressDataType.tutorial;

    public void Play(PlayableData data) { }
}
