using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>What a character's animation is doing, shared by its controller and players.</summary>
public sealed class CurrentAnimationData
{
    /// <summary>The state the animator entered last.</summary>
    public AnimatorState? stateInfo;

    public AnimationType animationType;
    public GameMode gameMode;

    /// <summary>The state asked for last.</summary>
    public string animationName = "idle";

    /// <summary>An animation is waiting for its end.</summary>
    public bool isPlaying;
}
