namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Flies collected items to the goal panel.</summary>
public class GoalService : BaseService
{
    public bool HasFlyingObjects => false;

    public bool HasGoal(ElementColors color) => false;

    public void SetCustomGoal(ElementColors color, CustomGoalInfo goalInfo) { }

    public void GoalComplete(GameEntity? entity, GoalInfo? goalInfo) { }
}
