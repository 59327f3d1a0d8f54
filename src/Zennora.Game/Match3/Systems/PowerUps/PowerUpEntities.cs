namespace Zennora.Game.Match3.Systems.PowerUps;

internal static class PowerUpEntities
{
    public static Direction Turned(this Direction direction) =>
        direction == Direction.Vertical ? Direction.Horizontal : Direction.Vertical;

    /// <summary>Hands a bomb or a compass that has played to its destroy system.</summary>
    public static void Spend(this GameEntity powerUp)
    {
        powerUp.ReplacePowerUp(isActive: false);
        powerUp.ReplaceGameBoardElement(TypeCell.empty);
        powerUp.isDestroy = true;
    }
}
