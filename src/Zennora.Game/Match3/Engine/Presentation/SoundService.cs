namespace Zennora.Game.Match3.Engine.Presentation;

public enum SoundName { GoalComplete }

/// <summary>Plays the puzzle's sounds.</summary>
public sealed class SoundService : BaseService
{
    public bool IsSoundMuted { get; set; }

    public void Play(SoundName soundName, float volume = 1, bool loop = false) { }
}
