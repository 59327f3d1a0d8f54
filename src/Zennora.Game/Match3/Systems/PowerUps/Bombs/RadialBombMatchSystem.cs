/*
 * Passes taps on resting bombs to the base class, which fires or merges them.
 */
namespace Zennora.Game.Match3.Systems.PowerUps.Bombs;

public sealed class RadialBombMatchSystem(Contexts contexts, ServicesContext services) : BasePowerUpMatchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) => IsTappedAtRest(entity) && entity.hasBomb;
}
