/*
 * Gives coloured and metal crates their touch handling. ElementTouchSystem does the work, and the
 * two classes differ only in element type.
 */
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.Crates;

public sealed class ColoredCrateTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.ColoredCrate);

public sealed class MetalCrateTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.MetalCrate);
