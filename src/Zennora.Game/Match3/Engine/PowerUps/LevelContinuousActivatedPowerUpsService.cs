namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Counts the power-ups that one tap sets off.</summary>
public sealed class LevelContinuousActivatedPowerUpsService : BaseService
{
    public void Reset() { }
}
