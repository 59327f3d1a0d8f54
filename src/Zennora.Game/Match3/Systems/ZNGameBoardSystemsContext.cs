using Zennora.Game.Match3.Systems.Elements.Chocolates;
using Zennora.Game.Match3.Systems.PowerUps.Bombs;

namespace Zennora.Game.Match3.Systems;

/// <summary>The systems that the game is played with.</summary>
public sealed class ZNGameBoardSystemsContext(Contexts contexts, ServicesContext services)
    : GameBoardSystemsContext(contexts, services)
{
    protected override void ReplaceSystems()
    {
        ReplaceReactiveSystem<RadialBombCollisionAnimationSystem, ZNRadialBombCollisionAnimationSystem>();
        ReplaceReactiveSystem<ChocolateCollisionSystem, ZNChocolateCollisionSystem>();
    }
}
