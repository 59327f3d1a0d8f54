namespace Zennora.Game.Features.Rewards;

public sealed class RewardsManager : BaseManager
{
    public OneListener OnRewardsCollected = new();

    public RewardParser Parser { get; } = new();
}
