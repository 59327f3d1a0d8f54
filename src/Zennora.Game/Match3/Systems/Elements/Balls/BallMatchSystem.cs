/*
 * Lets a neighbouring match hit a ball only while the ball is movable; the base class decides the
 * rest.
 */
namespace Zennora.Game.Match3.Systems.Elements.Balls;

public sealed class BallMatchSystem(Contexts contexts, ServicesContext services)
    : NeighborMatchSystem(contexts, services, ElementTypes.Ball)
{
    protected override bool IsReached(GameEntity ball, List<GameEntity> cubes) => ball.isMovable && base.IsReached(ball, cubes);
}
