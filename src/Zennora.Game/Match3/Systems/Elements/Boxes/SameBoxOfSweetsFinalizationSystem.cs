/*
 * Serves boxes whose lamps all share the box's colour, so no lamp has to be looked up by colour.
 */
using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

public class SameBoxOfSweetsFinalizationSystem(Contexts contexts, ServicesContext services)
    : LampBoxFinalizationSystem(contexts, services, ElementTypes.SameBoxOfSweets)
{
    protected override (LampItemView, ElementColors) TakeLamp(GameEntity box, BoxOfSweetsView view)
    {
        // The last lamp goes first. An empty list would throw, but ValidateSkin asks only while
        // more lamps are shown than layers remain.
        var lamp = view.SameLamps[^1];
        view.SameLamps.Remove(lamp);
        return (lamp, box.elementColor.Value);
    }

    protected override void PlayDestroy(GameEntity box, BoxOfSweetsView view)
    {
        base.PlayDestroy(box, view);
        view.ReleaseView();
    }
}
