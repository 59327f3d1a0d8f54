/*
 * Lets a cleared group of cubes hit each generator beside it.
 */
namespace Zennora.Game.Match3.Systems.Elements.Generators;

public sealed class GeneratorMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Generator);
