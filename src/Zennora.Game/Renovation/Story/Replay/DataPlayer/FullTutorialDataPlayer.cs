using Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

/// <summary>A player placed later in the story has been through the task list's lesson.</summary>
public sealed class FullTutorialDataPlayer : IProgressDataPlayer
{
    public ProgressDataType DataType => ProgressDataType.tutorial;

    public void Play(PlayableData data) => Context.Managers.TutorialManager.Data.TaskWindowCompleted = true;
}
