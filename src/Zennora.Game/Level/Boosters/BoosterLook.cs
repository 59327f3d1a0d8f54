/*
 * Maps a booster to its icon, name and description through one static table. Of picks the entry,
 * and the properties then turn the stored asset path and text keys into a sprite and localized
 * strings.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Boosters;

/// <summary>How the windows present a booster.</summary>
public sealed class BoosterLook
{
    private static readonly Dictionary<BoosterType, BoosterLook> Looks = new()
    {
        [BoosterType.RadialBomb] = new("boosters/reward_radial", "TXT_POWER_UP2_NAME", "TXT_POWER_UP2_DESC"),
        [BoosterType.LinePowerUp] = new("boosters/reward_rocket", "TXT_POWER_UP1_NAME", "TXT_POWER_UP1_DESC"),
        [BoosterType.ColorCompass] = new("boosters/reward_compass", "TXT_POWER_UP3_NAME", "TXT_POWER_UP3_DESC"),
        [BoosterType.Hammer] = new("boosters/reward_hammer", "TXT_ABILITY1_NAME", "TXT_ABILITY1_DESC"),
        [BoosterType.ColorMagnet] = new("boosters/reward_color_magnet", "TXT_ABILITY2_NAME", "TXT_ABILITY2_DESC"),
        [BoosterType.CrossFireworks] = new("boosters/reward_cross_fireworks", "TXT_ABILITY3_NAME", "TXT_ABILITY3_DESC"),
        [BoosterType.LinePowerUpMaker] = new("boosters/reward_line_power_up", "TXT_ABILITY4_NAME", "TXT_ABILITY4_DESC"),
    };

    /// <summary>
    /// Stands in for a booster without an entry: its icon is null and both texts are empty, so
    /// callers of Of need no null check.
    /// </summary>
    private static readonly BoosterLook Unknown = new(null, null, null);

    private readonly string? _icon, _nameKey, _descriptionKey;

    private BoosterLook(string? icon, string? nameKey, string? descriptionKey) =>
        (_icon, _nameKey, _descriptionKey) = (icon, nameKey, descriptionKey);

    /// <summary>
    /// Looked up on each read, as the texts below are; the table itself holds only paths and keys.
    /// </summary>
    public Sprite? Icon => _icon == null ? null : Art.Get(_icon);

    public string Name => _nameKey?.Localize(LocalesCategory.UI) ?? "";

    public string Description => _descriptionKey?.Localize(LocalesCategory.UI) ?? "";

    /// <summary>
    /// A new BoosterType needs a row in Looks, or its windows show no picture and no name.
    /// </summary>
    public static BoosterLook Of(BoosterType booster) => Looks.GetValueOrDefault(booster, Unknown);
}
