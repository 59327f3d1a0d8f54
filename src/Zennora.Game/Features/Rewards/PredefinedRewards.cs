/*
 * Grants a fixed gift of boosters when the goals of a listed level are met. The constructor
 * subscribes to the static event, the handler looks the current level up in the table, and the
 * parser pays the gift out and saves it. Dispose must run, since the static event would otherwise
 * keep this object alive and granting.
 */
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards;

/// <summary>The boosters that are given away for winning certain levels.</summary>
public sealed class PredefinedRewards : IDisposable
{
    private readonly ManagersContexts _managersContexts;

    private readonly Dictionary<int, List<Reward>> _onEndLevelRewards = new()
    {
        [5] = [new(RewardType.LinePowerUp, 3), new(RewardType.RadialPowerUp, 3), new(RewardType.ColorPowerUp, 3)],
        [7] = [new(RewardType.HammerAbility, 3)],
        [18] = [new(RewardType.LinePowerUpMakerAbility, 3)],
        [23] = [new(RewardType.ColorMagnetAbility, 3)],
        [33] = [new(RewardType.CrossFireworksAbility, 3)],
    };

    public PredefinedRewards(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        Match2Events.OnAllGoalsComplete += OnAllGoalsComplete;
    }

    /// <summary>At a win, the level just won: the bridge subscribed earlier, and has counted it.</summary>
    public int UserLevel => _managersContexts.GameValuesManager.CurrentLevel;

    public void Dispose() => Match2Events.OnAllGoalsComplete -= OnAllGoalsComplete;

    private void OnAllGoalsComplete()
    {
        // A level without an entry grants nothing; at level 7 the gift is three of HammerAbility.
        if (_onEndLevelRewards.TryGetValue(UserLevel, out var gift))
            _managersContexts.RewardsManager.Parser.AddRewardArray(gift, invokeChangeValues: true, updateUi: true);
    }
}
