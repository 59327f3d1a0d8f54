/*
 * Reacts to a collision component on a colour compass by locking it, marking it active and handing
 * it to the power-up service, which carries out the effect.
 */
using Zennora.Game.Match3.Engine.Presentation;

namespace Zennora.Game.Match3.Systems.PowerUps.Compasses;

/// <summary>Sets off each compass that is hit, once.</summary>
public sealed class ColorCollisionAnimationDestroySystem(Contexts contexts, ServicesContext services)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CollisionAnimation.Added;

    protected override bool Filter(GameEntity entity) => entity is { hasCollisionAnimation: true, hasColorCompass: true };

    protected override void Execute(List<GameEntity> entities)
    {
        services.LevelContinuousActivatedPowerUpsService.PlusActivatedPowerUpCount(entities.Count);
        // The filter is repeated because an entity may have changed since it was collected.
        foreach (var compass in entities.Where(compass => Filter(compass) && !compass.colorCompass.IsActive))
        {
            Log.Info(Match2Channel.PowerUpSystem,
                $"ColorCollisionAnimationDestroySystem -> active - {(compass.hasItemPosition ? compass.itemPosition.Value : null)}");
            compass.isInteractive = compass.isMovable = false;
            // Set before DestroyCompass, so that a further collision on the same compass finds it
            // active and is skipped by the loop above.
            compass.colorCompass.IsActive = true;
            compass.ReplacePowerUp(isActive: true);
            services.SoundService.Play(SoundName.ColorPUUse);
            services.PowerUpsService.DestroyCompass(compass);
        }
    }
}
