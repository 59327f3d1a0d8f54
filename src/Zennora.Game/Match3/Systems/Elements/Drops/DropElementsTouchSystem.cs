/*
 * Handles touches on drop elements through ElementTouchSystem, but passes over those already
 * marked for forced destruction.
 */
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.Drops;

public sealed class DropElementsTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.DropElement)
{
    protected override bool Filter(GameEntity entity) => base.Filter(entity) && !entity.isForceDestroy;
}
