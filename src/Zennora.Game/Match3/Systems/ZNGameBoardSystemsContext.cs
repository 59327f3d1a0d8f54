/*
 * Names, pair by pair, which system of the base pipeline gives way to which ZN system. The pairs
 * cover the radial bomb's collision animation, the finalization of blockers, crates, big goals,
 * clocks, boxes of sweets and fireworks, and the collisions of chocolate and generators. A system
 * that is not named here is left as GameBoardSystemsContext has it.
 */
using Zennora.Game.Match3.Systems.Elements.BigGoals;
using Zennora.Game.Match3.Systems.Elements.Blockers;
using Zennora.Game.Match3.Systems.Elements.Boxes;
using Zennora.Game.Match3.Systems.Elements.Chocolates;
using Zennora.Game.Match3.Systems.Elements.Clocks;
using Zennora.Game.Match3.Systems.Elements.Crates;
using Zennora.Game.Match3.Systems.Elements.FireworkBoxes;
using Zennora.Game.Match3.Systems.Elements.Generators;
using Zennora.Game.Match3.Systems.PowerUps.Bombs;

namespace Zennora.Game.Match3.Systems;

/// <summary>The systems that the game is played with.</summary>
public sealed class ZNGameBoardSystemsContext(Contexts contexts, ServicesContext services)
    : GameBoardSystemsContext(contexts, services)
{
    /// <summary>
    /// In each call the first type is the system to be replaced and the second is its substitute,
    /// so their order matters.
    /// </summary>
    protected override void ReplaceSystems()
    {
        ReplaceReactiveSystem<RadialBombCollisionAnimationSystem, ZNRadialBombCollisionAnimationSystem>();
        ReplaceReactiveSystem<StaticBlockerFinalizationSystem, ZNStaticBlockerFinalizationSystem>();
        ReplaceReactiveSystem<ColoredCrateFinalizationSystem, ZNColoredCrateFinalizationSystem>();
        ReplaceReactiveSystem<BigGoalFinalizationSystem, ZNBigGoalFinalizationSystem>();
        ReplaceReactiveSystem<ClockFinalizationSystem, ZNClockFinalizationSystem>();
        ReplaceReactiveSystem<ChocolateCollisionSystem, ZNChocolateCollisionSystem>();
        // Boxes of sweets have two finalization systems of separate types, so each needs its own
        // pair.
        ReplaceReactiveSystem<BoxOfSweetsFinalizationSystem, ZNBoxOfSweetsFinalizationSystem>();
        ReplaceReactiveSystem<SameBoxOfSweetsFinalizationSystem, ZNSameBoxOfSweetsFinalizationSystem>();
        ReplaceReactiveSystem<FireworksFinallizationSystem, ZNFireworksFinallizationSystem>();
        ReplaceReactiveSystem<GeneratorCollizionSystem, ZNGeneratorCollizionSystem>();
        ReplaceReactiveSystem<GeneratorBubbleCollisionSystem, ZNGeneratorBubbleCollisionSystem>();
    }
}
