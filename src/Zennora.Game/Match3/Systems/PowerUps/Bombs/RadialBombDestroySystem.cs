using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Systems.PowerUps.Bombs;

/// <summary>Takes a spent bomb away. The fuse is heard for as long as any bomb is left.</summary>
public sealed class RadialBombDestroySystem(Contexts contexts, ServicesContext services) : BasePowerUpDestroySystem(contexts)
{
    private readonly Group<GameEntity> _bombs = contexts.game.GetGroup(GameMatcher.Bomb);

    protected override bool Filter(GameEntity entity) => entity is { isDestroy: true, hasBomb: true };

    protected override void Destroy(GameEntity entity)
    {
        Log.Info(Match2Channel.PowerUpSystem,
            entity.hasItemPosition ? $"RadialBombDestroySystem  position -> {entity.itemPosition.Value}" : "RadialBombDestroySystem");
        services.ItemEntity.PushEntity(entity, PowerUp.RadialBomb);
        if (_bombs.Count == 0)
            services.SoundService.Stop(SoundName.RadialPUFuze);
    }
}
