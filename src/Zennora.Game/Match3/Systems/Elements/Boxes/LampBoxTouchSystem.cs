/*
 * Makes the lamps play the wrong-tap animation along with their box. The abstract class works
 * through AllLamps and so needs no knowledge of how a kind of box stores its lamps; the two sealed
 * classes only name the element type.
 */
using Zennora.Game.Match3.Systems.Touches;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

/// <summary>The lamps rattle with their box.</summary>
public abstract class LampBoxTouchSystem(Contexts contexts, ServicesContext services, ElementTypes type)
    : ElementTouchSystem(contexts, services, type)
{
    protected override void PlayWrongTap(GameEntity item, BaseItemView view)
    {
        base.PlayWrongTap(item, view);
        // The cast throws if a box of this type has any view other than a BoxOfSweetsView.
        foreach (var lamp in ((BoxOfSweetsView)view).AllLamps)
            lamp.Play(ItemAnimationsConstants.WRONG_TAP);
    }
}

public sealed class BoxOfSweetsTouchSystem(Contexts contexts, ServicesContext services)
    : LampBoxTouchSystem(contexts, services, ElementTypes.BoxOfSweets);

public sealed class SameBoxOfSweetsTouchSystem(Contexts contexts, ServicesContext services)
    : LampBoxTouchSystem(contexts, services, ElementTypes.SameBoxOfSweets);
