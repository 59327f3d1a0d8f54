/*
 * Owns the reward helpers and passes the parser's OnRewardsCollected on to its own listeners.
 * Configurator and Parser are created at first use; Initialize links the event and starts the
 * level gifts, and Dispose undoes both.
 */
namespace Zennora.Game.Features.Rewards;

public sealed class RewardsManager : BaseManager
{
    public OneListener OnRewardsCollected = new();

    private PredefinedRewards? _predefinedRewards;

    public RewardsConfigurator Configurator => field ??= new RewardsConfigurator(_managersContexts);

    public RewardParser Parser => field ??= new RewardParser(_managersContexts);

    public override void Dispose()
    {
        Parser.OnRewardsCollected -= OnRewardsCollected.Invoke;
        _predefinedRewards?.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Parser.OnRewardsCollected += OnRewardsCollected.Invoke;
        _predefinedRewards = new PredefinedRewards(_managersContexts);
    }
}
