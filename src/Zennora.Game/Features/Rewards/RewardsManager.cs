namespace Zennora.Game.Features.Rewards;

public sealed class RewardsManager : BaseManager
{
    public OneListener OnRewardsCollected = new();

    public RewardParser Parser => field ??= new RewardParser(_managersContexts);

    public override void Dispose() => Parser.OnRewardsCollected -= OnRewardsCollected.Invoke;

    protected override void Initialize()
    {
        base.Initialize();
        Parser.OnRewardsCollected += OnRewardsCollected.Invoke;
    }
}
