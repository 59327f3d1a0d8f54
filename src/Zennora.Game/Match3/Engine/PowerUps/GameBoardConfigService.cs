namespace Zennora.Game.Match3.Engine.PowerUps;

/// <summary>Says which power-up a group of cubes makes.</summary>
public sealed class GameBoardConfigService : BaseService
{
    public bool CanCretePowerup(PowerUp powerUp, int cubeCount) =>
        Config.MatchConfig.Powerups[powerUp] is { enabled: true } setting && cubeCount >= setting.min;

    public bool CanCreateAnyPowerup(int neighborsCount) => GetPowerup(neighborsCount) != PowerUp.None;

    /// <summary>The strongest within reach, so a kind that is switched off hands its sizes to the one below.</summary>
    public PowerUp GetPowerup(int neighborsCount)
    {
        var strongest = PowerUp.None;
        foreach (var (kind, _) in Config.MatchConfig.Powerups)
            if (CanCretePowerup(kind, neighborsCount))
                strongest = kind;
        return strongest;
    }

    public int GetItemsCountForLineBooster() => Config.MatchConfig.Powerups[PowerUp.LinePowerUp].min;

    public int GetItemsCountForRangeBooster() => Config.MatchConfig.Powerups[PowerUp.RadialBomb].min;

    public int GetItemsCountForColorBooster() => Config.MatchConfig.Powerups[PowerUp.ColorCompass].min;
}
