/*
 * Lists the kinds of reward that inbox items and support's corrections refer to. A member inserted
 * among the unnumbered ones would shift those after it, up to ExtraLives at 16, and change what
 * stored numbers mean.
 */
namespace Zennora.Game.Net.Profile;

/// <summary>Stored by number, and by name as a key.</summary>
public enum RewardType
{
    Coins,
    Lives,
    LinePowerUp,
    RadialPowerUp,
    ColorPowerUp,
    HammerAbility,
    ColorMagnetAbility,
    CrossFireworksAbility,
    LinePowerUpMakerAbility,
    UnlimitedLives,
    Jackpot,
    UnlimitedLinePowerUp,
    UnlimitedRadialPowerUp,
    UnlimitedColorPowerUp,
    ExtraMoves,
    SeasonEventRenovation,
    ExtraLives,
    Collection = 1000,
    Charger = 1001,
}
