using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Analytics.Records;

public struct RewardCollect
{
    public string? rewardSource;
    public List<Reward>? rewardsList;
    public int questId;
    public int dailyTaskId;
    public int extraMoves;
    public int adsExtraMoves;
    public ShowingPlacement placement;

    /// <summary>The count of the first reward of this type, or 0.</summary>
    public readonly int GetRewardValue(RewardType type) => rewardsList?.Find(reward => reward.type == type)?.count ?? 0;
}
