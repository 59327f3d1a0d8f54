using Zennora.Game.Content;

namespace Zennora.Game.Features.Rewards.Chests;

/// <summary>The key that opens each size of treasure chest.</summary>
public sealed class KeysConfigurator(ManagersContexts managers)
{
    private readonly Dictionary<ChestType, SpriteName> _types = new()
    {
        [ChestType.SmallCase] = SpriteName.CHEST_KEY_BRONZE,
        [ChestType.MediumCase] = SpriteName.CHEST_KEY_SILVER,
        [ChestType.BigCase] = SpriteName.CHEST_KEY_GOLDEN,
    };

    public void Map(ChestType type, SpriteName value) => _types[type] = value;

    public SpriteName GetName(ChestType type) => _types.GetValueOrDefault(type, SpriteName.None);

    public Sprite? GetSprite(ChestType type) => managers.SpriteManager.GetSprite(GetName(type));
}
