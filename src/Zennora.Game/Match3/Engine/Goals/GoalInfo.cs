namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>A goal, and the icon on the goal panel to which its items fly.</summary>
public sealed record GoalInfo(LevelGoalInfo LevelGoalInfo, Node obj);

/// <summary>Something on the board that takes in cubes of one colour.</summary>
public sealed record CustomGoalInfo(ICustomGoalTarget Target);

public interface ICustomGoalTarget
{
    /// <summary>The entity to which this cube is to fly.</summary>
    GameEntity? GetTargetEntity(GameEntity goalEntity);

    /// <summary>How many more it takes; -1 for a colour that it does not know.</summary>
    int RemainingCount(ElementColors color);
}

/// <summary>A target's view that wants its cubes somewhere other than at its own position.</summary>
public interface ICustomGoalTargetView
{
    Vector2 TargetPosition { get; }
}
