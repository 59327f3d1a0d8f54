/*
 * Applies NeighborMatchSystem to bubble generators, adding no rules of its own.
 */
namespace Zennora.Game.Match3.Systems.Elements.Generators;

public sealed class GeneratorBubbleMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.GeneratorBubble);
