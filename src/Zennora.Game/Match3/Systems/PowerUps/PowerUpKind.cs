using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Match3.Systems.PowerUps;

/// <summary>What each of the three power-ups counts as, for the record of the move, the score and the daily tasks.</summary>
internal sealed record PowerUpKind(NameMatch Name, ElementTypes Type, TypeStar Points, DailyTaskTypeEvent Task)
{
    private static readonly PowerUpKind
        Rocket = new(NameMatch.LineBomb, ElementTypes.LineHor, TypeStar.Rocket, DailyTaskTypeEvent.UseRockets),
        Bomb = new(NameMatch.RadialBomb, ElementTypes.Bomb, TypeStar.Bomb, DailyTaskTypeEvent.UseBombs),
        Compass = new(NameMatch.ColorBomb, ElementTypes.ColorBomb, TypeStar.ColorCompas, DailyTaskTypeEvent.UseCompasses);

    public static PowerUpKind Of(GameEntity powerUp) => powerUp.hasRocket ? Rocket : powerUp.hasBomb ? Bomb : Compass;
}
