/*
 * Lets neighbouring matches hit a blocker whenever IsCubeMove holds, without a check of
 * IsPlayPowerUp.
 */
namespace Zennora.Game.Match3.Systems.Elements.Blockers;

public sealed class StaticBlockerMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.StaticBlocker)
{
    protected override bool TakesMatches => IsCubeMove;
}
