/*
 * Plays a particle effect at the bomb's view after the base class has done its part for a small or
 * a merged blast.
 */
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Systems.PowerUps.Bombs;

/// <summary>Adds the flash and the wave.</summary>
public sealed class ZNRadialBombCollisionAnimationSystem(Contexts contexts, ServicesContext services)
    : RadialBombCollisionAnimationSystem(contexts, services)
{
    protected override void PLayLittleBombDestroyAnimation(GameEntity headEntity)
    {
        base.PLayLittleBombDestroyAnimation(headEntity);
        _services.PowerUpFXService.PlayFx(ViewOf(headEntity).Position, ZNTypeParticle.FXBombPUDestroy);
    }

    protected override void CompleteDestroyBigBomb(GameEntity headEntity, List<GameEntity> destroyEntity)
    {
        base.CompleteDestroyBigBomb(headEntity, destroyEntity);
        // The head is spent only after the wait in the task that the base call starts.
        _services.PowerUpFXService.PlayFx(ViewOf(headEntity).Position, ZNTypeParticle.FXBombPUmergeDestroy);
    }
}
