/*
 * Decides when a match beside a lamp box costs it a lamp. Execute ignores power-ups and anything
 * but a cube move, then passes each box in reach to Hit with the colour of the first cube. The
 * subclasses differ in their colour test: one looks among the colours left in the box, the other
 * compares the box's single colour.
 */
namespace Zennora.Game.Match3.Systems.Elements.Boxes;

/// <summary>A group beside a box takes one lamp, if the box has one of the group's colour.</summary>
public abstract class LampBoxMatchSystem(Contexts contexts, ServicesContext services, ElementTypes type)
    : NeighborMatchSystem(contexts, services, type)
{
    protected override void Execute(List<GameEntity> entities)
    {
        if (IsPlayPowerUp || !IsCubeMove)
            return;

        // Entities with a parent are skipped, so a hit lands on the box itself and not on a child.
        foreach (var box in Elements.Where(box => !box.hasParent && IsReached(box, entities)))
            Hit(box, entities[0].color.Value);
    }

    protected abstract void Hit(GameEntity box, ElementColors color);
}

public sealed class BoxOfSweetsMatchSystem(Contexts contexts, ServicesContext services)
    : LampBoxMatchSystem(contexts, services, ElementTypes.BoxOfSweets)
{
    protected override void Hit(GameEntity box, ElementColors color)
    {
        if (!box.boxOfSweets.ContainColors.Contains(color))
            return;

        // Recorded for BoxOfSweetsFinalizationSystem.TakeLamp, which takes this colour and resets
        // it to None; with None it would pick a lamp at random.
        box.boxOfSweets.DestroyItemColor = color;
        box.LoseLayer();
    }
}

public sealed class SameBoxOfSweetsMatchSystem(Contexts contexts, ServicesContext services)
    : LampBoxMatchSystem(contexts, services, ElementTypes.SameBoxOfSweets)
{
    protected override void Hit(GameEntity box, ElementColors color)
    {
        if (box.elementColor.Value == color)
            box.LoseLayer();
    }
}
