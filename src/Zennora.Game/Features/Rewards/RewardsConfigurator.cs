/*
 * Gives a reward its look: a plain or outlined icon from the sprite manager, and a text for its
 * amount. Both icon getters read one switch, so a type's two icons stay side by side. The text
 * getters first ask Duration, which answers only for the time-based types, and fall back to a
 * number when it returns null.
 */
using Zennora.Game.Content;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards;

/// <summary>The icon and the count text of every reward.</summary>
public sealed class RewardsConfigurator(ManagersContexts managersContexts)
{
    /// <summary>
    /// The types whose count is in seconds. An unlimited type left out of this list would show its
    /// seconds as an amount, with 1800 reading "x1800".
    /// </summary>
    private static readonly RewardType[] TIME_BASED_REWARDS =
    [
        RewardType.UnlimitedLives, RewardType.UnlimitedLinePowerUp, RewardType.UnlimitedRadialPowerUp, RewardType.UnlimitedColorPowerUp,
    ];

    public Sprite? GetSprite(RewardType type) => managersContexts.SpriteManager.GetSprite(IconsOf(type).Plain);

    public Sprite? GetSpriteWithOutline(RewardType type) => managersContexts.SpriteManager.GetSprite(IconsOf(type).Outlined);

    /// <summary>
    /// Extra lives show no number, in keeping with the parser, which ignores their count. The
    /// overload by type and count makes no such exception.
    /// </summary>
    public string GetCount(Reward reward) => reward.type == RewardType.ExtraLives ? "" : GetCount(reward.type, reward.count);

    /// <summary>
    /// Three hammers give "x3"; an unlimited type gives a formatted time instead.
    /// </summary>
    public string GetCount(RewardType type, int count) => Duration(type, count, isTimer: true) ?? $"x{count}";

    public string GetCountShort(Reward reward) => GetCountShort(reward.type, reward.count);

    /// <summary>
    /// As <see cref="GetCount(RewardType, int)"/> without the "x". A duration keeps its hours and minutes: without them,
    /// half an hour of unlimited lives would read "00s".
    /// </summary>
    public string GetCountShort(RewardType type, int count) => Duration(type, count, isTimer: true) ?? count.FormattedShort();

    /// <summary>
    /// A counted booster and its unlimited form share their icons, so only the count text tells
    /// them apart. Types without a row, coins among them, get the gold icon.
    /// </summary>
    private static (SpriteName Plain, SpriteName Outlined) IconsOf(RewardType type) => type switch
    {
        RewardType.Lives => (SpriteName.REWARD_LIFE, SpriteName.REWARD_LIFE_LIGHT),
        RewardType.LinePowerUp or RewardType.UnlimitedLinePowerUp => (SpriteName.REWARD_ROCKET, SpriteName.REWARD_ROCKET_LIGHT),
        RewardType.RadialPowerUp or RewardType.UnlimitedRadialPowerUp => (SpriteName.REWARD_RADIAL, SpriteName.REWARD_BOMB_LIGHT),
        RewardType.ColorPowerUp or RewardType.UnlimitedColorPowerUp => (SpriteName.REWARD_COMPASS, SpriteName.REWARD_COMPASS_LIGHT),
        RewardType.HammerAbility => (SpriteName.REWARD_HAMMER, SpriteName.REWARD_HAMMER_LIGHT),
        RewardType.ColorMagnetAbility => (SpriteName.REWARD_COLOR_MAGNET, SpriteName.REWARD_COLOR_MAGNET_LIGHT),
        RewardType.CrossFireworksAbility => (SpriteName.REWARD_CROSS_FIREWORKS, SpriteName.REWARD_CROSS_FIREWORKS_LIGHT),
        RewardType.LinePowerUpMakerAbility => (SpriteName.REWARD_LINE_POWER_UP, SpriteName.REWARD_ROCKET_MAKER_LIGHT),
        RewardType.UnlimitedLives => (SpriteName.REWARD_LIFE_UNLIMITED, SpriteName.REWARD_LIFE_UNLIMITED_LIGHT),
        RewardType.ExtraLives => (SpriteName.EXTRA_LIVES, SpriteName.REWARD_GOLD),
        _ => (SpriteName.REWARD_GOLD, SpriteName.REWARD_GOLD),
    };

    private string? Duration(RewardType type, int seconds, bool isTimer) => TIME_BASED_REWARDS.Contains(type)
        ? managersContexts.TimeFormatManager.Format(seconds, isTimer, withLetters: true, withWeeks: false, withDays: false)
        : null;
}
