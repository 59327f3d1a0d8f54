/*
 * Adds the lamps to a box's wrong-tap response: the base class handles the box, then each lamp
 * that exists and is active in the hierarchy plays the same animation.
 */
using Zennora.Game.Match3.Systems.Touches;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

/// <summary>The lamps rattle with their box.</summary>
public sealed class BoxOfSweetsTouchSystem(Contexts contexts, ServicesContext services)
    : ElementTouchSystem(contexts, services, ElementTypes.BoxOfSweets)
{
    protected override void PlayWrongTap(GameEntity item, BaseItemView view)
    {
        base.PlayWrongTap(item, view);
        foreach (var lamp in ((BoxOfSweetsView)view).Lamps.Values.Where(lamp => lamp.Exists() && lamp.Node.ActiveInHierarchy))
        {
            // Rebind comes first, so that the animation starts from a reset animator.
            lamp.Animator.Rebind();
            lamp.Animator.Play(ItemAnimationsConstants.WRONG_TAP);
        }
    }
}
