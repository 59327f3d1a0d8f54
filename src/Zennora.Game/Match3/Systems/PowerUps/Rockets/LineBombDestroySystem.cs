namespace Zennora.Game.Match3.Systems.PowerUps.Rockets;

/// <summary>Takes away a rocket that never flew, such as one that has merged into another power-up.</summary>
public sealed class LineBombDestroySystem(Contexts contexts, ServicesContext services) : BasePowerUpDestroySystem(contexts)
{
    protected override bool Filter(GameEntity entity) => entity is { isDestroy: true, hasRocket: true };

    protected override void Destroy(GameEntity entity)
    {
        if (!entity.IsEnabled)
            return;

        Log.Info(Match2Channel.PowerUpSystem, nameof(LineBombDestroySystem));
        services.ItemEntity.PushEntity(entity, PowerUp.LinePowerUp);
    }
}
