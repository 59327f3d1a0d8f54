/*
 * Lets a neighbouring match reach a barrel only while the barrel is movable.
 */
namespace Zennora.Game.Match3.Systems.Elements.Barrels;

public sealed class BarrelMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Barrel)
{
    protected override bool IsReached(GameEntity barrel, List<GameEntity> cubes) =>
        barrel.isMovable && base.IsReached(barrel, cubes);
}
