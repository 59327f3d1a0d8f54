using Zennora.Game.Features.Events.Season.Actions;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Quests;
using DesignReward = Zennora.Game.Net.Design.Reward;
using Reward = Zennora.Game.Features.Rewards.Reward;

namespace Zennora.Game.Features.Events.Season;

/// <summary>The pass, bought through the store, and the furniture that its holders may still buy after the season's end.</summary>
public sealed partial class SeasonEventManager
{
    public const string PurchaiseId = "com.orvelle.zennora.seasonepass_01";

    /// <summary>The first premium reward of each stage, where it is a piece of furniture that was not claimed.</summary>
    public List<DesignReward> RewardsForBuy => [.. ChestRewards
        .Where(IsCounted)
        .Select(stage => stage.PremiumRewards[0])
        .Where(reward => reward.Type == RewardType.SeasonEventRenovation && !IsRewardClaimed(reward))];

    /// <summary>A season runs whose pass is not held yet.</summary>
    public bool CanTakePremium => EventExist && RemainingTime > 0 && !SeasonEventPremium;

    public bool AllRenovationRewardsClaimed => RewardsForBuy.TrueForAll(IsRewardPurchased);

    public bool IsRewardPurchased(DesignReward reward) => Data.PurchasedRewards.Contains(reward.Id);

    public void MarkRewardPurchased(DesignReward reward)
    {
        Data.PurchasedRewards.Add(reward.Id);
        OnRewardPurchased.Invoke();
        DataUpdated();
    }

    public void TryBuyPremium() => _managersContexts.PurchasingManager.OnPurchaseClick(PurchaiseId, showLoadingWindow: true);

    /// <summary>Plays the renovation of the first piece of furniture in the list; without one, calls back at once.</summary>
    public void TryStartScenario(List<Reward> rewards, Action callback)
    {
        if (rewards.Find(reward => reward.type == RewardType.SeasonEventRenovation) is not { } furniture)
        {
            callback();
            return;
        }

        new SeasonEventScenarioCreator(EVENT_ROOM_ID, furniture.count, GetRenovationStyleIndex()).Start(callback);
    }

    public void OnScenarioActDone() => OnRenovationScenarioComplete.Invoke();

    public Sprite? GetSeasonEventRenovationIcon(int renovationId)
    {
        var style = GetRenovationStyleIndex();
        return _managersContexts.SpriteManager.GetRenovationIcon(EVENT_ROOM_ID, renovationId, style == 4 ? 1 : style);
    }

    public Sprite? GetRewardIcon(RewardType type, int value) => type == RewardType.SeasonEventRenovation
        ? GetSeasonEventRenovationIcon(value)
        : _managersContexts.RewardsManager.Configurator.GetSprite(type);

    private void OnPurchaseComplete(StoreProduct product)
    {
        if (product.Id == PurchaiseId)
            UserBoughtPremium();
    }

    private void UserBoughtPremium()
    {
        if (!CanTakePremium)
            return;

        Data.Premium = new SeasonEventPremiumStatus { Id = Data.ActiveEventId, Active = true };
        OnPremiumPurchased.Invoke();
        DataUpdated();
        _managersContexts.WindowsManager.CloseAll();
        _managersContexts.ActionManager.AddAction(new SeasonEventShowRewardsAfterBuyPremium(GetPremiumRewardsForWindows()));
        ClaimAllPremumPossibleRewards();

        // Also when no stage is reached yet, which grants nothing and so saves nothing.
        DataHandler.InvokeSaveData();
    }
}
