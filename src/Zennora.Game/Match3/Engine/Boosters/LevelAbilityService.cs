namespace Zennora.Game.Match3.Engine.Boosters;

/// <summary>Charges up from power-ups, then turns a cube into a compass.</summary>
public class LevelAbilityService : BaseService
{
    public OneListener LevelAbilityStart = new();
}
