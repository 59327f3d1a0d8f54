/*
 * Lists the rewards for one-off sources such as a social login, and answers by source whether a
 * reward is on offer and what it holds. Both lookups scan the same list.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Settings;

public sealed class GeneralRewardsData
{
    public List<GeneralReward> sources = [];

    /// <summary>
    /// One available entry is enough: with two for a source, the first unavailable and the second
    /// available, the answer is true.
    /// </summary>
    public bool CheckAvailability(GeneralRewardSource source) => sources.Exists(entry => entry.source == source && entry.available);

    /// <summary>Of the source's first entry, whether that is available or not.</summary>
    public List<Reward>? GetRewardBySource(GeneralRewardSource source) => sources.Find(entry => entry.source == source)?.rewards;
}

public sealed class GeneralReward
{
    public bool available;
    public GeneralRewardSource source;
    public List<Reward> rewards = [];
}

public enum GeneralRewardSource { BaseCoins, FaceBookConnect, ForceUpdate }
