using Zennora.Game.Match3.Views.Elements.Boxes;

namespace Zennora.Game.Match3.Systems.Elements.Boxes;

/// <summary>A match takes the lamp of its own colour, and any other hit one at random.</summary>
public class BoxOfSweetsFinalizationSystem(Contexts contexts, ServicesContext services)
    : LampBoxFinalizationSystem(contexts, services, ElementTypes.BoxOfSweets)
{
    protected override (LampItemView, ElementColors) TakeLamp(GameEntity box, BoxOfSweetsView view)
    {
        var sweets = box.boxOfSweets;
        var color = sweets.DestroyItemColor == ElementColors.None ? Chance.Rules.Pick(sweets.ContainColors) : sweets.DestroyItemColor;
        var lamp = view.Lamps[color];
        view.Lamps.Remove(color);
        sweets.ContainColors.Remove(color);
        sweets.DestroyItemColor = ElementColors.None;
        return (lamp, color);
    }
}
