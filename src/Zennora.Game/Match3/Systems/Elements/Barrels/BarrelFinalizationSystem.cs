namespace Zennora.Game.Match3.Systems.Elements.Barrels;

/// <summary>A broken barrel leaves its power-up in its cell. It scores nothing, and is never a goal.</summary>
public sealed class BarrelFinalizationSystem(Contexts contexts, ServicesContext services)
    : LayerLossSystem(contexts, services, ElementTypes.Barrel)
{
    protected override void OnHit(GameEntity barrel)
    {
        if (ShowLoss(barrel).Gradation >= 0)
        {
            barrel.RecoverFromHit();
            return;
        }

        _services.ItemEntity.CreatePowerUp(barrel.powerUpToSpawn.Type, CellOf(barrel), barrel.powerUpToSpawn.CompassColor);
        PutAway(barrel);
    }
}
