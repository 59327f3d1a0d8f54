/*
 * Gives a wrongly tapped cage the animation that fits its chains, by adding the remaining count to
 * the name: 2 chains give suffix 2.
 */
using Zennora.Game.Match3.Systems.Touches;
using Zennora.Game.Match3.Views;

namespace Zennora.Game.Match3.Systems.Elements.Cages;

public sealed class CageTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.Cage)
{
    protected override void PlayWrongTap(GameEntity item, BaseItemView view) =>
        view.Animation = $"{ItemAnimationsConstants.WRONG_TAP}{item.gradation.RemainingCount}";
}
