/*
 * Lets matches beside an extra-moves item reach it through NeighborMatchSystem, but only while it
 * is movable.
 */
namespace Zennora.Game.Match3.Systems.Elements.ExtraMoves;

public sealed class AdditionalMovesMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.AdditionalMoves)
{
    protected override bool IsReached(GameEntity item, List<GameEntity> cubes) => item.isMovable && base.IsReached(item, cubes);
}
