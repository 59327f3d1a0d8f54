namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Finds the puzzle's sprites by name, and keeps them from level to level.</summary>
public sealed class SpriteServices : BaseService
{
    private static SpriteServices? _instance;

    public static SpriteServices Instance => _instance ??= new SpriteServices();

    public Sprite? GetSprite(string name) => null;

    public void LoadSpriteWithConfig(Levels.LevelConfigService levelConfig) { }
}
