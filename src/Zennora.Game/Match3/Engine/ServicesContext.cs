namespace Zennora.Game.Match3.Engine;

/// <summary>The services of the level that is running.</summary>
public class ServicesContext
{
    public LevelAbilityService LevelAbility { get; } = new();

    public LevelControllerService LevelController { get; } = new();
}
