/*
 * Passes taps on resting rockets to the base class, refusing those already launched or marked for
 * destruction.
 */
namespace Zennora.Game.Match3.Systems.PowerUps.Rockets;

public sealed class LineBombMatchSystem(Contexts contexts, ServicesContext services) : BasePowerUpMatchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) =>
        IsTappedAtRest(entity) && entity is { hasRocket: true, rocket.IsActive: false, isDestroy: false, isForceDestroy: false };
}
