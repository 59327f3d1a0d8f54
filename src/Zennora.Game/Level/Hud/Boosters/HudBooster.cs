using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Hud.Boosters;

/// <summary>What the bar knows of each of its four boosters.</summary>
/// <param name="Number">Picks its texts.</param>
/// <param name="StartScale">Of its icon, as that leaves the button.</param>
internal sealed record HudBooster(
    BoosterType Type, AbilityId Ability, UILinkKey Link, int Number, string Sprite, Func<AbilityComponent, Template> Icon,
    float StartScale = 1)
{
    /// <summary>From the top of the bar.</summary>
    public static readonly IReadOnlyList<HudBooster> All =
    [
        new(BoosterType.Hammer, AbilityId.Hammer, UILinkKey.HammerAbility, 1, "boosters/reward_hammer", icons => icons.Hammer, 0.65f),
        new(BoosterType.ColorMagnet, AbilityId.ColorMagnet, UILinkKey.ColorMagnet, 2, "boosters/reward_color_magnet",
            icons => icons.ColorMagnet),
        new(BoosterType.CrossFireworks, AbilityId.CrossFireworks, UILinkKey.CrossFireworks, 3, "boosters/reward_cross_fireworks",
            icons => icons.CrossFireWorks),
        new(BoosterType.LinePowerUpMaker, AbilityId.LinePowerUpMaker, UILinkKey.RocketMaker, 4, "boosters/reward_line_power_up",
            icons => icons.RocketMaker),
    ];

    public string Name => $"TXT_ABILITY{Number}_NAME".Localize(LocalesCategory.UI);

    public string Description => $"TXT_ABILITY{Number}_DESC".Localize(LocalesCategory.UI);

    public static HudBooster Of(BoosterType type) => All.First(booster => booster.Type == type);
}
