using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Drops;

/// <summary>While the player does not tap, one drop element at a time asks for attention.</summary>
public sealed class DropElementIdleAnimationSystem(Contexts contexts, ServicesContext services)
    : IdleSystem(contexts, services, GameMatcher.DropDown, CACTUS_IDLE_DELAY)
{
    private const float CACTUS_IDLE_DELAY = 6;
    private const int IdleStates = 3;

    protected override void StartIdle(List<GameEntity> drops)
    {
        if (_services.ItemViews.Pool.Get(Chance.Decoration.Pick(drops)) is { IsAnimationPlay: false } view)
            view.Animation = ItemAnimationsConstants.IDLE + Chance.Decoration.Range(1, IdleStates + 1);
    }
}
