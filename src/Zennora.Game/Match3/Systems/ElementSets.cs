/*
 * Lists, as static data, which systems serve each kind of match-3 element and in what order. Each
 * entry names one or more element types and then chains Run calls, whose order is the order of the
 * systems. RunSetOf puts another element's systems into the chain at that point. The list is built
 * once, when the class is first used, and is exposed read-only, so a change to an element's
 * behaviour at this level means editing its entry.
 */
using Zennora.Game.Match3.Systems.Elements.Balls;
using Zennora.Game.Match3.Systems.Elements.Barrels;
using Zennora.Game.Match3.Systems.Elements.BigGoals;
using Zennora.Game.Match3.Systems.Elements.Blockers;
using Zennora.Game.Match3.Systems.Elements.Boxes;
using Zennora.Game.Match3.Systems.Elements.Bubbles;
using Zennora.Game.Match3.Systems.Elements.Cages;
using Zennora.Game.Match3.Systems.Elements.Chocolates;
using Zennora.Game.Match3.Systems.Elements.Clays;
using Zennora.Game.Match3.Systems.Elements.Clocks;
using Zennora.Game.Match3.Systems.Elements.Crates;
using Zennora.Game.Match3.Systems.Elements.Drops;
using Zennora.Game.Match3.Systems.Elements.ExtraMoves;
using Zennora.Game.Match3.Systems.Elements.FireworkBoxes;
using Zennora.Game.Match3.Systems.Elements.Generators;
using Zennora.Game.Match3.Systems.Elements.Pinatas;
using Zennora.Game.Match3.Systems.Elements.Regrowing;
using Zennora.Game.Match3.Systems.Elements.Soaps;
using Zennora.Game.Match3.Systems.Elements.Ufos;
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Systems;

/// <summary>
/// Each element's systems, in the order in which they run. The sets themselves run in the order of the level's grid.
/// </summary>
internal static class ElementSets
{
    /// <summary>
    /// The place of each call matters, and there is no single pattern to sort the chains by: Ball
    /// runs its match system before its finalization, while StaticBlocker does the reverse.
    /// ColoredBall2 ends with Ball's set because a broken shell can leave a plain ball, which then
    /// needs Ball's systems; GeneratorBubble and Soap start with Bubble's set and add their own
    /// after it. Types that share an entry, such as Clay, ClayEmpty and ClayAim, share one chain.
    /// The chains name base systems such as BigGoalFinalizationSystem and no ZN subclass, so the
    /// choice of a ZN variant is not made in this list.
    /// </summary>
    public static IReadOnlyList<ElementSet> All { get; } =
    [
        new ElementSet(DropElement, BigDropElement)
            .Run<DropElementsTouchSystem>()
            .Run<DropElementsAnimationDestroySystem>()
            .Run<DropElementsAnimationSystem>()
            .Run<DropElementIdleAnimationSystem>(),

        new ElementSet(Ball)
            .Run<BallMatchSystem>()
            .Run<BallFinalizationSystem>(),

        new ElementSet(StaticBlocker)
            .Run<StaticBlockerFinalizationSystem>()
            .Run<StaticBlockerMatchSystem>(),

        new ElementSet(Bubble)
            .Run<InputBubbleSystem>()
            .Run<BubbleTouchSystem>()
            .Run<BubbleFinalizationAnimationSystem>()
            .Run<BubbleDestroySystem>()
            .Run<BubbleShineSystem>(),

        new ElementSet(ColoredBall)
            .Run<ColoredBallMatchSystem>()
            .Run<ColoredBallCollisionSystem>(),

        new ElementSet(Clay, ClayEmpty, ClayAim)
            .Run<ClayTouchSystem>()
            .Run<ClayDestroySystem>()
            .Run<ClayFinalizationSystem>()
            .Run<ClayMatchSystem>()
            .Run<ClayTileInteractiveSystem>()
            .Run<ClayTileItemPositionSystem>()
            .Run<ClayAddNewItemSystem>(),

        new ElementSet(BigGoal)
            .Run<BigGoalTouchSystem>()
            .Run<BigGoalFinalizationSystem>()
            .Run<BigGoalMatchSystem>(),

        new ElementSet(Chocolate)
            .Run<ChocolateMatchSystem>()
            .Run<ChocolateCollisionSystem>()
            .Run<ChocolateResetSystem>()
            .Run<TempChocolateSystem>(),

        new ElementSet(Cage)
            .Run<CageFinalizationSystem>()
            .Run<CageMatchSystem>()
            .Run<CageTouchSystem>()
            .Run<CageIdleSystem>(),

        new ElementSet(ColoredBall2)
            .Run<ColoredBall2MatchSystem>()
            .Run<ColoredBall2FinalizationSystem>()
            .Run<ColoredBall2DestroySysyem>()
            .RunSetOf(Ball),

        new ElementSet(Ufo)
            .Run<UfoFinalizationSystem>()
            .Run<UfoMatchSystem>()
            .Run<UfoCollisionSystem>(),

        new ElementSet(BoxOfSweets)
            .Run<BoxOfSweetsTouchSystem>()
            .Run<BoxOfSweetsFinalizationSystem>()
            .Run<BoxOfSweetsMatchSystem>(),

        new ElementSet(SuitCase)
            .Run<SuitCaseFinalizationSystem>()
            .Run<SuitCaseMatchSystem>(),

        new ElementSet(ElementTypes.Clock)
            .Run<ClockFinalizationSystem>()
            .Run<ClockMatchSystem>(),

        new ElementSet(Generator)
            .Run<GeneratorCollizionSystem>()
            .Run<GeneratorMatchSystem>(),

        new ElementSet(SameBoxOfSweets)
            .Run<SameBoxOfSweetsTouchSystem>()
            .Run<SameBoxOfSweetsFinalizationSystem>()
            .Run<SameBoxOfSweetsMatchSystem>(),

        new ElementSet(ColoredCrate)
            .Run<ColoredCrateFinalizationSystem>()
            .Run<ColoredCrateMatchSystem>()
            .Run<ColoredCrateTouchSystem>(),

        new ElementSet(Fireworks)
            .Run<FireworksMatchSystem>()
            .Run<FireworksFinallizationSystem>(),

        new ElementSet(GeneratorBubble)
            .RunSetOf(Bubble)
            .Run<GeneratorBubbleCollisionSystem>()
            .Run<GeneratorBubbleMatchSystem>(),

        new ElementSet(AdditionalMoves)
            .Run<AdditionalMovesMatchSystem>()
            .Run<AdditionalMovesFinalizationSystem>(),

        new ElementSet(GiantPinata)
            .Run<GiantPinataFinalizationSystem>()
            .Run<GiantPinataTouchSystem>(),

        new ElementSet(MetalCrate)
            .Run<MetalCrateFinalizationSystem>()
            .Run<MetalCrateTouchSystem>(),

        new ElementSet(Barrel)
            .Run<BarrelTouchSystem>()
            .Run<BarrelFinalizationSystem>()
            .Run<BarrelMatchSystem>(),

        new ElementSet(Mole)
            .Run<MoleFinalizationSystem>()
            .Run<MoleMatchSystem>(),

        new ElementSet(Soap)
            .RunSetOf(Bubble)
            .Run<SoapTouchSystem>()
            .Run<SoapFinalizationSystem>()
            .Run<SoapMatchSystem>(),
    ];
}
