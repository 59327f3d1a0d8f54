namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>One goal of the level in play. A goal of type <c>Cell</c> collects the cubes of its colour.</summary>
public sealed class LevelGoalInfo
{
    public Sprite? SpriteGoal { get; set; }

    public ElementTypes Type { get; set; }

    public ElementColors Color { get; set; }

    /// <summary>Items that have yet to reach the goal panel.</summary>
    public int CountGoal { get; set; }

    /// <summary>Items that have yet to leave the board. It may fall below 0.</summary>
    public int CountGoalInstant { get; set; }

    /// <summary>The target, and what has been added to it during play.</summary>
    public int CountGoalTotal { get; set; }

    public int TargetGoal { get; set; }

    /// <summary>Its items fly to the panel, so <see cref="CountGoalInstant"/> says how many it still needs.</summary>
    public bool IsFlyGoal { get; set; }

    /// <summary>It can open again after it has reached 0.</summary>
    public bool IsDynamicGoal { get; set; }
}
