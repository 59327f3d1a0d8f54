/*
 * Holds what a reward item draws; the second constructor gets sprite and count text from the
 * configurator and the position from the slot.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Items;

/// <param name="Position">In the world.</param>
public sealed record RewardsWindowItemViewEntity(RewardType Type, Sprite? Sprite, string FormattedCount, Vector2 Position)
{
    public RewardsWindowItemViewEntity(Reward reward, RewardsConfigurator configurator, Node slot)
        : this(reward.type, configurator.GetSprite(reward.type), configurator.GetCount(reward), slot.Position) { }
}
