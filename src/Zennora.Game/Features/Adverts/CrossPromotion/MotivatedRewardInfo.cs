namespace Zennora.Game.Features.Adverts.CrossPromotion;

/// <summary>A reward that another of the maker's apps owes the player.</summary>
public sealed class MotivatedRewardInfo(string rewardId, string appName, int amountOfReward)
{
    private readonly string _rewardId = rewardId, _appName = appName;
    private readonly int _amountOfReward = amountOfReward;

    public string RewardId => _rewardId;

    public string AppName => _appName;

    public int AmountOfReward => _amountOfReward;
}
