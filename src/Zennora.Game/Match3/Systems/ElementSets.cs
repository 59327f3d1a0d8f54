using System.Collections.Generic;
using Zennora.Game.Match3.Systems.Elements.Barrels;
using Zennora.Game.Match3.Systems.Elements.BigGoals;
using Zennora.Game.Match3.Systems.Elements.Boxes;
using Zennora.Game.Match3.Systems.Elements.Bubbles;
using Zennora.Game.Match3.Systems.Elements.Cages;
using Zennora.Game.Match3.Systems.Elements.Chocolates;
using Zennora.Game.Match3.Systems.Elements.Clays;
using Zennora.Game.Match3.Systems.Elements.Drops;
using Zennora.Game.Match3.Systems.Elements.Regrowing;
using Zennora.Game.Match3.Systems.Elements.Ufos;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Systems;

/// <summary>
/// Each element's systems, in the order in which they run. The sets themselves run in the order of the level's grid.
/// </summary>
internal static class ElementSets
{
    public static IReadOnlyList<ElementSet> All { get; } =
    [
        new ElementSet(DropElement, BigDropElement)
            .Run<DropElementsTouchSystem>()
            .Run<DropElementsAnimationDestroySystem>()
            .Run<DropElementsAnimationSystem>()
            .Run<DropElementIdleAnimationSystem>(),

        new ElementSet(Ball),

        new ElementSet(StaticBlocker),

        new ElementSet(Bubble)
            .Run<InputBubbleSystem>()
            .Run<BubbleTouchSystem>(),

        new ElementSet(ColoredBall),

        new ElementSet(Clay, ClayEmpty, ClayAim)
            .Run<ClayTouchSystem>()
            .Run<ClayDestroySystem>()
            .Run<ClayFinalizationSystem>()
            .Run<ClayMatchSystem>()
            .Run<ClayTileInteractiveSystem>()
            .Run<ClayTileItemPositionSystem>()
            .Run<ClayAddNewItemSystem>(),

        new ElementSet(BigGoal)
            .Run<BigGoalTouchSystem>(),

        new ElementSet(Chocolate)
            .Run<ChocolateMatchSystem>()
            .Run<ChocolateCollisionSystem>()
            .Run<ChocolateResetSystem>()
            .Run<TempChocolateSystem>(),

        new ElementSet(Cage)
            .Run<CageTouchSystem>(),

        new ElementSet(ColoredBall2)
            .RunSetOf(Ball),

        new ElementSet(Ufo)
            .Run<UfoFinalizationSystem>()
            .Run<UfoMatchSystem>()
            .Run<UfoCollisionSystem>(),

        new ElementSet(BoxOfSweets)
            .Run<BoxOfSweetsTouchSystem>(),

        new ElementSet(SuitCase)
            .Run<SuitCaseFinalizationSystem>()
            .Run<SuitCaseMatchSystem>(),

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

        new ElementSet(Mole)
            .Run<MoleFinalizationSystem>()
            .Run<MoleMatchSystem>(),

        new ElementSet(Soap)
            .RunSetOf(Bubble),
    ];
}
