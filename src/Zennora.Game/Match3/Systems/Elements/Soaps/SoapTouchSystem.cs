/*
 * Gives soap the touch handling that elements share, narrowed to its kind.
 */
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.Soaps;

public sealed class SoapTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.Soap);
