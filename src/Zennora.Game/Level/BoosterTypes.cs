using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level;

/// <summary>What a booster is to the board and to the rewards.</summary>
public static class BoosterTypes
{
    extension(BoosterType booster)
    {
        /// <summary>Placed on the board before the first move; the others are used during the level.</summary>
        public bool IsStartBooster => booster < BoosterType.Hammer;

        /// <summary>Whatever is no bomb and no rocket becomes a compass.</summary>
        public PowerUp ToPowerUp() => booster switch
        {
            BoosterType.RadialBomb => PowerUp.RadialBomb,
            BoosterType.LinePowerUp => PowerUp.LinePowerUp,
            _ => PowerUp.ColorCompass,
        };

        public RewardType ToRewardType() => booster switch
        {
            BoosterType.RadialBomb => RewardType.RadialPowerUp,
            BoosterType.LinePowerUp => RewardType.LinePowerUp,
            BoosterType.ColorCompass => RewardType.ColorPowerUp,
            BoosterType.ColorMagnet => RewardType.ColorMagnetAbility,
            BoosterType.CrossFireworks => RewardType.CrossFireworksAbility,
            BoosterType.LinePowerUpMaker => RewardType.LinePowerUpMakerAbility,
            _ => RewardType.HammerAbility,
        };
    }
}
