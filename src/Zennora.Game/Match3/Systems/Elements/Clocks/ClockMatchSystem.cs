/*
 * Lets a clock take matches beside it only during a cube move with no power-up playing.
 */
namespace Zennora.Game.Match3.Systems.Elements.Clocks;

public sealed class ClockMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Clock)
{
    protected override bool TakesMatches => !IsPlayPowerUp && IsCubeMove;
}
