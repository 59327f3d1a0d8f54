/*
 * Gives ChestSprites the names of the pictures of the chests themselves.
 */
using Zennora.Game.Content;

namespace Zennora.Game.Features.Rewards.Chests;

public sealed class ChestsConfigurator(SpriteManager sprites)
    : ChestSprites(sprites, SpriteName.TREASURE_CHEST_SMALL, SpriteName.TREASURE_CHEST_MEDIUM, SpriteName.TREASURE_CHEST_BIG);
