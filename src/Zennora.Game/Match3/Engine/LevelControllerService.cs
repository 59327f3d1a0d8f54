/*
 * Holds one listener that carries a list of goals.
 */
namespace Zennora.Game.Match3.Engine;

public class LevelControllerService
{
    public OneListener<List<LevelGoalInfo>> OnUpdateLevelGoals = new();
}
