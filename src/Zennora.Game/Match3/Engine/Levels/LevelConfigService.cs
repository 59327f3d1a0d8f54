namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Holds the level that is being played, or is to be played next.</summary>
public class LevelConfigService : BaseService
{
    private static LevelConfigService? _instance;

    public static LevelConfigService Instance => _instance ??= (LevelConfigService)Activator.CreateInstance(Config.LcType)!;
}
