/*
 * Applies the base class's rules for matches beside an element to cages.
 */
namespace Zennora.Game.Match3.Systems.Elements.Cages;

public sealed class CageMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Cage);
