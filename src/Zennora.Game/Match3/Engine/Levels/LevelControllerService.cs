using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Counts the moves, goals and score of the level in play.</summary>
public sealed class LevelControllerService : BaseService
{
    public OneListener<List<LevelGoalInfo>> OnUpdateLevelGoals = new();
    public OneListener OnRetryGame = new();

    private static LevelControllerService? _instance;

    public static LevelControllerService Instance => _instance ??= new LevelControllerService();

    public void IsActiveMatch2(bool value) => _services.GameBoard.LockTouch = !value;

    public void RetryGameEvent() => OnRetryGame.Invoke();
}
