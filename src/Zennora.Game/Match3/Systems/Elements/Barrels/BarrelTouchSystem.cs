/*
 * Binds the shared handling of ElementTouchSystem to barrels and changes nothing in it.
 */
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.Barrels;

public sealed class BarrelTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.Barrel);
