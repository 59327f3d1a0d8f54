namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>One goal of the level in play.</summary>
public sealed class LevelGoalInfo
{
    public Sprite? SpriteGoal { get; set; }

    /// <summary>Items that have yet to reach the goal panel.</summary>
    public int CountGoal { get; set; }
}
