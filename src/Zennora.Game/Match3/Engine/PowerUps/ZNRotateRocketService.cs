/*
 * Replaces the base class's angle tweens with calls to the ZNLinePowerUp view, and leaves other
 * views alone.
 */
using Zennora.Game.Match3.Views.PowerUps;

namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Leaves the turning to the rocket's own animation states.</summary>
public sealed class ZNRotateRocketService : RotateRocketService
{
    /// <summary>
    /// Flip runs before the argument is read, so the view gets the new direction.
    /// </summary>
    public override void RotateSingleRocket(GameEntity rocket) => Flip<ZNLinePowerUp>(rocket)?.SetDirection(rocket.rocket.Direction);

    public override void SetRocketViewDirection(LineBombView view, Direction direction) =>
        (view as ZNLinePowerUp)?.SetInstantDirection(direction);
}
