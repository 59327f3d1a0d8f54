using Zennora.Game.Match3.Systems.Elements.Barrels;
using Zennora.Game.Match3.Systems.Elements.BigGoals;
using Zennora.Game.Match3.Systems.Elements.Boxes;
using Zennora.Game.Match3.Systems.Elements.Bubbles;
using Zennora.Game.Match3.Systems.Elements.Cages;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Systems;

/// <summary>
/// Each element's systems, in the order in which they run. The sets themselves run in the order of the level's grid.
/// </summary>
internal static class ElementSets
{
    public static IReadOnlyList<ElementSet> All { get; } =
    [
        new ElementSet(DropElement, BigDropElement),

        new ElementSet(Ball),

        new ElementSet(StaticBlocker),

        new ElementSet(Bubble)
            .Run<InputBubbleSystem>()
            .Run<BubbleTouchSystem>(),

        new ElementSet(ColoredBall),

        new ElementSet(Clay, ClayEmpty, ClayAim),

        new ElementSet(BigGoal)
            .Run<BigGoalTouchSystem>(),

        new ElementSet(Chocolate),

        new ElementSet(Cage)
            .Run<CageTouchSystem>(),

        new ElementSet(ColoredBall2)
            .RunSetOf(Ball),

        new ElementSet(Ufo),

        new ElementSet(BoxOfSweets)
            .Run<BoxOfSweetsTouchSystem>(),

        new ElementSet(SuitCase),

        new ElementSet(ElementTypes.Clock),

        new ElementSet(Generator),

        new ElementSet(SameBoxOfSweets),

        new ElementSet(ColoredCrate),

        new ElementSet(Fireworks),

        new ElementSet(GeneratorBubble)
            .RunSetOf(Bubble),

        new ElementSet(AdditionalMoves),

        new ElementSet(GiantPinata),

        new ElementSet(MetalCrate),

        new ElementSet(Barrel)
            .Run<BarrelTouchSystem>(),

        new ElementSet(Mole),

        new ElementSet(Soap)
            .RunSetOf(Bubble),
    ];
}
