namespace Zennora.Game.Match3.Engine.Goals;

/// <summary>Flies collected items to the goal panel.</summary>
public class GoalService : BaseService
{
    public bool HasFlyingObjects => false;
}
