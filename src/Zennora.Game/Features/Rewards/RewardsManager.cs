namespace Zennora.Game.Features.Rewards;

public sealed class RewardsManager : BaseManager;
