/*
 * Gives ColoredBall and ColoredBall2 one matching rule: the abstract class compares the colours,
 * and the two sealed classes only supply the element type.
 */
namespace Zennora.Game.Match3.Systems.Elements.Balls;

/// <summary>Only a match of the ball's own colour counts.</summary>
public abstract class OwnColorMatchSystem(Contexts contexts, ServicesContext services, ElementTypes kind)
    : NeighborMatchSystem(contexts, services, kind)
{
    /// <summary>
    /// Matches are not taken while a power-up is being played.
    /// </summary>
    protected override bool TakesMatches => !IsPlayPowerUp;

    /// <summary>
    /// The first cube's colour stands for the whole group, so the list must not be empty.
    /// </summary>
    protected override bool IsReached(GameEntity ball, List<GameEntity> cubes) =>
        ball.elementColor.Value == cubes[0].color.Value && base.IsReached(ball, cubes);
}

public sealed class ColoredBallMatchSystem(Contexts contexts, ServicesContext services)
    : OwnColorMatchSystem(contexts, services, ElementTypes.ColoredBall);

public sealed class ColoredBall2MatchSystem(Contexts contexts, ServicesContext services)
    : OwnColorMatchSystem(contexts, services, ElementTypes.ColoredBall2);
