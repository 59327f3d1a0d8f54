/*
 * Narrows the shared touch handling to entities that carry a bubble, and leaves the rest to the
 * base class.
 */
using Zennora.Game.Match3.Systems.Touches;

namespace Zennora.Game.Match3.Systems.Elements.Bubbles;

public sealed class BubbleTouchSystem(Contexts contexts, ServicesContext services) : BaseTouchSystem(contexts, services)
{
    protected override bool Filter(GameEntity entity) => entity.hasBubble && base.Filter(entity);
}
