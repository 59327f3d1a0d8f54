using Zennora.Game.Content;

namespace Zennora.Game.Features.Rewards.Chests;

/// <summary>The key that opens each size of treasure chest.</summary>
public sealed class KeysConfigurator(ManagersContexts managers)
    : ChestSprites(managers.SpriteManager, SpriteName.CHEST_KEY_BRONZE, SpriteName.CHEST_KEY_SILVER, SpriteName.CHEST_KEY_GOLDEN);
