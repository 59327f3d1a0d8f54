/*
 * Looks up a sprite by chest type in two steps, type to name and name to sprite; subclasses supply
 * the three starting names.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Features.Rewards.Chests;

/// <summary>One picture for each size of treasure chest.</summary>
public abstract class ChestSprites(SpriteManager sprites, SpriteName small, SpriteName medium, SpriteName big)
{
    private readonly Dictionary<ChestType, SpriteName> _types = new()
    {
        [ChestType.SmallCase] = small,
        [ChestType.MediumCase] = medium,
        [ChestType.BigCase] = big,
    };

    public void Map(ChestType type, SpriteName value) => _types[type] = value;

    /// <summary>
    /// Types without an entry, such as Star, give SpriteName.None.
    /// </summary>
    public SpriteName GetName(ChestType type) => _types.GetValueOrDefault(type, SpriteName.None);

    public Sprite? GetSprite(ChestType type) => sprites.GetSprite(GetName(type));
}
