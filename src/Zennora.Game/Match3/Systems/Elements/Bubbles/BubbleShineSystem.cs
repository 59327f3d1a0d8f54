/*
 * Sets the shine animation on the view of each bubble that the idle base class hands over, passing
 * by bubbles with no view in the pool.
 */
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Bubbles;

public sealed class BubbleShineSystem(Contexts contexts, ServicesContext services)
    : IdleSystem(contexts, services, GameMatcher.Bubble, BUBBLE_SHINE_DELAY)
{
    private const float BUBBLE_SHINE_DELAY = 4;

    protected override void StartIdle(List<GameEntity> elements)
    {
        foreach (var bubble in elements)
            _services.ItemViews.Pool.Get(bubble)?.Animation = ItemAnimationsConstants.SHINE;
    }
}
