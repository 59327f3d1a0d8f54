/*
 * Keeps the rewards of each day, unwrapped from their assets, and finds them by day index. The
 * record made for a day without rewards has index 0, not the day asked for.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Configs;

public sealed class DayRewardsConfigs
{
    public DayReward[] dayRewards { get; private set; } = [];

    public void SetRewards(DayRewardSO[] assets) => dayRewards = assets.Records();

    /// <summary>An empty record for a day that has none.</summary>
    public DayReward GetDayReward(int dayId) => Array.Find(dayRewards, day => day.dayIndex == dayId) ?? new();
}

public sealed class DayRewardSO : ConfigContainer<DayReward>;

public sealed class DayReward
{
    public int dayIndex;
    public List<Reward> rewardList = [];
}
