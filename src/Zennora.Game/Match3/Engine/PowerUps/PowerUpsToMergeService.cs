namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Shows which power-ups touch and would combine.</summary>
public sealed class PowerUpsToMergeService : BaseService
{
    public void CheckMerge(Group<GameEntity> group, List<GameEntity> powerUp) { }
}
