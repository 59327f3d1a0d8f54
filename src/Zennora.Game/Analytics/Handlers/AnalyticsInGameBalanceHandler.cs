/*
 * Listens to match events and to balance changes in GameValuesManager, and passes spends, rewards
 * and balances on to the back office, the SDK manager and the product movement manager. Coin
 * spends and furniture purchases meet in OnCoinsSpend, which completes the record before it goes
 * out. Rewards pass through RewardCollect and end in OnCurrencyAccrual, reward by reward. The
 * event handlers do their work inside the inherited Safely. The contexts supply the live managers,
 * so little state is kept here.
 */
using Zennora.Game.Analytics.ProductMovements;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Features.Rewards;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.Player;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>Reports what the player spends and receives inside the game, and the balances of coins, keys and boosters.</summary>
public sealed class AnalyticsInGameBalanceHandler(
    ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev,
    ProductMovementManager productMovementManager) : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    private readonly ProductMovementManager _productMovementManager = productMovementManager;

    /// <summary>
    /// Read from the contexts on each access, so they must hold the same manager when handlers are
    /// added and when they are removed, or the removal misses.
    /// </summary>
    public GameValuesManager GameValuesManager => _managersContexts.GameValuesManager;

    /// <summary>
    /// Shifts the index by one for the reports: index 0 goes out as 1.
    /// </summary>
    private static int ColorConfig => Match2Events.ConfigIndex + 1;

    private bool RoyalRushActive => new LiveEventValues(_managersContexts).RoyalRushIsActive;

    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnMoveUseEvent += OnMovesUsed;
        Match2AnalyticsEvents.OnBoosterUseEvent += OnBoostersSpent;
        Match2AnalyticsEvents.OnCoinsSpendEvent += OnCoinsSpend;
        Match2AnalyticsEvents.OnFurniturePurchaseEvent += OnFurniturePurchase;
        Match2AnalyticsEvents.OnRewardCollectEvent += RewardCollect;
        GameValuesManager.OnBoosterChanged += OnBoosterBalanceChanged;
        GameValuesManager.OnCoinsChanged += OnCoinsChanged;
        GameValuesManager.OnKeysChanged += OnKeysChanged;
    }

    /// <summary>
    /// Mirrors SubscribeForEvents pair by pair. A handler added there but not removed here would
    /// stay attached and run twice after the next subscription.
    /// </summary>
    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnMoveUseEvent -= OnMovesUsed;
        Match2AnalyticsEvents.OnBoosterUseEvent -= OnBoostersSpent;
        Match2AnalyticsEvents.OnCoinsSpendEvent -= OnCoinsSpend;
        Match2AnalyticsEvents.OnFurniturePurchaseEvent -= OnFurniturePurchase;
        Match2AnalyticsEvents.OnRewardCollectEvent -= RewardCollect;
        GameValuesManager.OnBoosterChanged -= OnBoosterBalanceChanged;
        GameValuesManager.OnCoinsChanged -= OnCoinsChanged;
        GameValuesManager.OnKeysChanged -= OnKeysChanged;
    }

    public bool CheckIsTutorialBooster(BoosterType type) => _managersContexts.TutorialManager.TutorialBoosters.Contains(type);

    public void OnBoostersSpent(bool beforeLevel, BoosterType type, int tips) => Safely(() =>
    {
        // Unlimited and tutorial boosters leave before anything is stored or sent, so they count
        // as spent nowhere below.
        if (GameValuesManager.IsMatch2BoosterUnlimited(type) || CheckIsTutorialBooster(type))
            return;

        var booster = new UsedBooster { boosterType = type, tips = tips, configIndex = ColorConfig, royalRushActive = RoyalRushActive ? 1 : 0 };
        if (beforeLevel)
            DataManager.AddUsedBoosterBeforeLevelToData(booster);
        else
            DataManager.AddUsedBoosterOnLevelToData(booster);
        _backOffice.BoosterSpend(booster);
        _devToDev.BoosterSpend(booster);
        _productMovementManager.BoosterSpend(type);
    });

    /// <summary>The record is a copy: what changes here stays here.</summary>
    public void OnCoinsSpend(InGamePurchase purchase) => Safely(() =>
    {
        // Set before the switch because the furniture case sends the record from inside it.
        purchase.royalRushActive = RoyalRushActive ? 1 : 0;
        switch (purchase.analyticsPurchaseType)
        {
            // The price of these three kinds is added to the stored coins spent. A kind that
            // matches no case skips the switch and is still reported below.
            case AnalyticsPurchaseType.ExtraMoves or AnalyticsPurchaseType.Ability or AnalyticsPurchaseType.Booster:
                DataManager.AddCoinsSpent(purchase.purchasePrice);
                break;
            // Needs exactly three parts. "hall_sofa_2" is sent to FurniturePurchase as "sofa_2",
            // then becomes "hall_sofa" for the coin spend. A null id turns into "", which splits
            // into one part, so it matches nothing and goes on unchanged.
            case AnalyticsPurchaseType.Furniture when (purchase.purchaseId ?? "").Split('_') is [var room, var furniture, var variant]:
                purchase.purchaseId = furniture + "_" + variant;
                FurniturePurchase(purchase);
                purchase.purchaseId = room + "_" + furniture;
                break;
        }

        purchase.configIndex = ColorConfig;
        CoinsSpend(purchase);
        _productMovementManager.OnProductTransaction(purchase);
    });

    public void FurniturePurchase(InGamePurchase purchase)
    {
        _backOffice.FurniturePurchase(purchase);
        _devToDev.FurniturePurchase(purchase);
    }

    /// <summary>
    /// The purchase type in the record, not the event that brought it, decides how OnCoinsSpend
    /// treats it.
    /// </summary>
    public void OnFurniturePurchase(InGamePurchase purchase) => OnCoinsSpend(purchase);

    public void RewardCollect(RewardCollect reward, RewardSourceType rewardSource) => Safely(() =>
    {
        // A paid wheel spin has a price, so it is booked as a transaction with its rewards instead
        // of as a plain reward. Both branches then go on to the reward reports.
        if (rewardSource == RewardSourceType.DailyWheelPaid)
        {
            var price = _managersContexts.WheelOfFortuneManager.PaidDayConfig.Price;
            _productMovementManager.Transactions(new Purchase("DailyWheel", price, 0, reward.rewardsList, 0, "", Source.None),
                (WindowType)Data.LastOpenedWindowTypeBeforeBank);
        }
        else
        {
            _productMovementManager.Rewarded(reward, rewardSource);
        }

        _backOffice.RewardCollect(reward);
        _devToDev.RewardCollect(reward);
        OnCurrencyAccrual(reward.rewardsList, AccrualType.Earned);
    });

    public void OnCurrencyAccrual(List<Reward>? rewards, AccrualType type)
    {
        // A null list counts as empty, and null entries and SeasonEventRenovation rewards are
        // passed over.
        foreach (var reward in rewards ?? [])
            if (reward != null && reward.type != RewardType.SeasonEventRenovation)
                _devToDev.CurrencyAccrual(reward, type);
    }

    public void OnMovesUsed() => Safely(() =>
    {
        // A move counts as an extra one while the game is not marked completed and the purchase
        // step is above 0. At step 0 the move belongs to the normal ones and nothing is sent.
        if (!Data.ProgressReport.IsGameCompleted && _managersContexts.ExtraMovesManager.ExtraMovesPurchaseStep > 0)
            _productMovementManager.ExtraMoveSpend();
    });

    public void OnBoosterBalanceChanged(BoosterType id) => Safely(() =>
    {
        // Unlike OnBoostersSpent, this leaves out tutorial boosters but not unlimited ones.
        if (!CheckIsTutorialBooster(id))
            _devToDev.BoosterChanged(id);
    });

    private void CoinsSpend(InGamePurchase purchase)
    {
        _productMovementManager.CoinsSpend(purchase);
        _backOffice.CoinsSpend(purchase);
        _devToDev.CoinsSpend(purchase);
    }

    private void OnCoinsChanged() => Safely(_devToDev.GoldBalance);

    private void OnKeysChanged() => Safely(_devToDev.KeyBalance);
}
