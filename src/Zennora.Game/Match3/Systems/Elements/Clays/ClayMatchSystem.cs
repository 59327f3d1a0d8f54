/*
 * Applies the base class's rules for matches beside an element to both clay types.
 */
namespace Zennora.Game.Match3.Systems.Elements.Clays;

public sealed class ClayMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Clay, ElementTypes.ClayEmpty);
