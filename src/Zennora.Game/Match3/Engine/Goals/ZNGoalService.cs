namespace Zennora.Game.Match3.Engine.Goals;

public sealed class ZNGoalService : GoalService;
