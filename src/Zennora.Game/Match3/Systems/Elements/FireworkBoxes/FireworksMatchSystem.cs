/*
 * Applies NeighborMatchSystem to fireworks boxes, taking matches only while IsCubeMove holds.
 */
namespace Zennora.Game.Match3.Systems.Elements.FireworkBoxes;

public sealed class FireworksMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Fireworks)
{
    protected override bool TakesMatches => IsCubeMove;
}
