/*
 * Passes taps on resting colour compasses to the base class, which fires or merges them.
 */
namespace Zennora.Game.Match3.Systems.PowerUps.Compasses;

public sealed class ColorCompassMatchSystem(Contexts contexts, ServicesContext services) : BasePowerUpMatchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) => IsTappedAtRest(entity) && entity.hasColorCompass;
}
