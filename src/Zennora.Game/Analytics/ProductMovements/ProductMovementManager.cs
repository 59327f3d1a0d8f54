/*
 * Turns spending, purchases and rewards into product movements, each with a product, an amount, an
 * action, a trigger id and a trigger source. The manager is the entry point and passes a call to
 * one of three handlers, by action. They share one ProductMovement, from which they read the last
 * opened level and the game day, and they rely on Init having run, which the manager's constructor
 * sees to. A coin purchase has two sides: CoinsSpend reports the coins paid and
 * OnProductTransaction the goods received. Store purchases go through Transactions and gifts
 * through Rewarded.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows;
using Bought = Zennora.Game.Analytics.ProductMovements.ProductMovementTriggerSourceIdTransaction;
using Given = Zennora.Game.Analytics.ProductMovements.ProductMovementTriggerSourceIdRewarded;
using Spent = Zennora.Game.Analytics.ProductMovements.ProductMovementTriggerSourceIdSpent;

namespace Zennora.Game.Analytics.ProductMovements;

/// <summary>Tells the back office of every product that the player spends, buys or receives, one movement at a time.</summary>
public sealed class ProductMovementManager : BaseAnalyticsManager
{
    private readonly BackOfficeAnalyticsManager _backOffice;
    /// <summary>
    /// One instance serves all three handlers, so they read the same last opened level and game
    /// day.
    /// </summary>
    private readonly ProductMovement _productMovement;
    private readonly ProductMovementSpendHandler _spendHandler = new();
    private readonly ProductMovementRewardedHandler _rewardedHandler = new();
    private readonly ProductMovementTransactionHandler _transactionHandler = new();

    public ProductMovementManager(BackOfficeAnalyticsManager backOffice, ManagersContexts managersContexts) : base(managersContexts)
    {
        _backOffice = backOffice;
        _productMovement = new ProductMovement(managersContexts);
        // The handlers are built without arguments and get their services only here, so a new
        // handler needs its own Init call before its first report.
        _spendHandler.Init(backOffice, managersContexts, _productMovement);
        _rewardedHandler.Init(backOffice, managersContexts, _productMovement);
        _transactionHandler.Init(backOffice, managersContexts, _productMovement);
    }

    public void CoinsSpend(InGamePurchase purchase) => _spendHandler.CoinsSpend(purchase);

    public void BoosterSpend(BoosterType booster) => _spendHandler.BoosterSpend(booster);

    public void ExtraMoveSpend() => _spendHandler.ExtraMoveSpend();

    public void OnProductTransaction(InGamePurchase purchase) => _transactionHandler.OnProductTransaction(purchase);

    public void Transactions(Purchase purchase, WindowType windowBeforeBank)
    {
        // A purchase without a rewards list reports nothing. The handler loops over the list
        // without a null check of its own, so this test has to stay in front of it.
        if (purchase.rewardsList != null)
            _transactionHandler.Transactions(purchase, windowBeforeBank);
    }

    public void Rewarded(RewardCollect rewardCollect, RewardSourceType rewardSource)
    {
        // The list is null in a RewardCollect that nobody filled in. The handler loops over it
        // unchecked, so such a record must stop here.
        if (rewardCollect.rewardsList != null)
            _rewardedHandler.Rewarded(rewardCollect, rewardSource);
    }
}

public sealed class ProductMovementSpendHandler : BaseProductMovementHandler
{
    /// <summary>
    /// Reports the price paid, not the number of items bought. The purchase type picks the trigger
    /// source and id together: extra moves bought during a Royal Rush, with a sequence number of 2,
    /// give "RRExtraMoves" and "ExtraMoves_2".
    /// </summary>
    public void CoinsSpend(InGamePurchase purchase)
    {
        var rush = RoyalRushActive;
        var (source, triggerId) = purchase.analyticsPurchaseType switch
        {
            AnalyticsPurchaseType.Lives => (rush ? Spent.RRRefillLives : Spent.RefillLives, "Lives"),
            AnalyticsPurchaseType.ExtraMoves => (rush ? Spent.RRExtraMoves : Spent.ExtraMoves,
                "ExtraMoves_" + _managersContexts.AnalyticsDataManager.GetProgressData().MovesAddedSequenceNumber),
            AnalyticsPurchaseType.Furniture => (Spent.Renovation, purchase.purchaseId),
            AnalyticsPurchaseType.CreateClub => (Spent.CreateClub, _managersContexts.Match2BridgeManager.UIMatch2Level.ToString()),
            _ => (rush ? Spent.RRBoosters : Spent.Boosters, purchase.purchaseId),
        };
        OnProductMovement(nameof(ProductMovementProductType.Coins), purchase.purchasePrice, ProductMovementAction.Spend, triggerId, source.ToString());
    }

    /// <summary>
    /// One call stands for one booster used. The trigger id is the last opened level, and the
    /// source tells only whether a Royal Rush is active.
    /// </summary>
    public void BoosterSpend(BoosterType booster) =>
        OnProductMovement(booster, 1, ProductMovementAction.Spend, _productMovement.LastOpenedLevel.ToString(), OnMap.ToString());

    public void ExtraMoveSpend() =>
        OnProductMovement(nameof(ProductMovementProductType.ExtraMoves), 1, ProductMovementAction.Spend,
            _productMovement.LastOpenedLevel.ToString(), OnMap.ToString());

    /// <summary>
    /// Evaluated at each use, so a movement carries the rush state of the moment it is reported.
    /// </summary>
    private Spent OnMap => RoyalRushActive ? Spent.RoyalRush : Spent.MainMap;
}

public sealed class ProductMovementTransactionHandler : BaseProductMovementHandler
{
    /// <summary>
    /// These fixed amounts are reported for extra moves and boosters; only the Lives case below
    /// takes its amount from the purchase.
    /// </summary>
    private const int BoughtMoves = 5, BoughtBoosters = 3;

    /// <summary>
    /// Reports the goods that coins paid for. Furniture and CreateClub match no case, so they send
    /// no transaction and appear only as coins spent.
    /// </summary>
    public void OnProductTransaction(InGamePurchase purchase)
    {
        switch (purchase.analyticsPurchaseType)
        {
            case AnalyticsPurchaseType.Lives:
                Report(nameof(ProductMovementProductType.Lives), purchase.purchaseAmount, "MainMap", Bought.Map);
                break;
            case AnalyticsPurchaseType.ExtraMoves:
                // The purchase step is raised by one for the trigger id, so step 0 is reported as
                // "1".
                Report(nameof(ProductMovementProductType.ExtraMoves), BoughtMoves,
                    (_managersContexts.ExtraMovesManager.ExtraMovesPurchaseStep + 1).ToString(), Bought.OutOfMovesWindow);
                break;
            case AnalyticsPurchaseType.Ability or AnalyticsPurchaseType.Booster:
                // An ability or booster is known by its purchase id, which SetProductType turns
                // into the product name.
                Report(ProductMovement.SetProductType(purchase.purchaseId), BoughtBoosters, _productMovement.LastOpenedLevel.ToString(),
                    Bought.BuyBoostersWindow);
                break;
        }
    }

    /// <summary>
    /// Splits a store purchase into movements by walking through its rewards, with the purchase
    /// name as trigger id. The window seen before the bank matters only for coins; other goods take
    /// their source from the purchase alone.
    /// </summary>
    public void Transactions(Purchase purchase, WindowType windowBeforeBank)
    {
        foreach (var reward in purchase.rewardsList!)
        {
            // Unlimited rewards are recognised by their type's name, so a new RewardType with
            // "Unlimited" in its name is skipped without a change here. Lives are skipped too,
            // whereas Rewarded does report them.
            if (reward == null || reward.type.ToString().Contains("Unlimited") || reward.type == RewardType.Lives)
                continue;

            // The season pass counts as one, whatever the reward's own count says.
            if (reward.type == RewardType.SeasonEventRenovation)
                Report(nameof(ProductMovementProductType.SeasonPass), 1, purchase.purchaseName, Bought.SeasonPassWindow);

            // A jackpot is paid in coins, so it is reported as the Coins product.
            if (reward.type is RewardType.Coins or RewardType.Jackpot)
                CoinsTransaction(reward.count, windowBeforeBank, purchase.purchaseName, purchase.source);
            else
                Report(ProductMovement.SetProductType(reward.type.ToString()), reward.count, purchase.purchaseName, purchase.source switch
                {
                    Source.MultiOffer => Bought.MultiOfferWindow,
                    Source.ServerPromo => Bought.ServerPromo,
                    _ => Bought.Bank,
                });
        }
    }

    /// <summary>
    /// A multi-offer or server promo replaces the last opened window with its own. Such a purchase
    /// made after the Renovation window is therefore credited to the offer, while one from another
    /// source is credited to RenovationWindow.
    /// </summary>
    public void CoinsTransaction(int amount, WindowType lastOpenedWindow, string? triggerId, Source source)
    {
        var window = source switch
        {
            Source.MultiOffer => WindowType.MultiOfferWindow,
            Source.ServerPromo => WindowType.ServerPromoWindow,
            _ => lastOpenedWindow,
        };
        Report(nameof(ProductMovementProductType.Coins), amount, triggerId, SetTransactionSourceId(window, source));
    }

    /// <summary>
    /// Maps a window to a trigger source, with Bank for windows not listed. Only the two pre-fail
    /// popups also look at the purchase source: a one-time offer bought there gives OneTimeOffer,
    /// anything else ExtraMovesWindow.
    /// </summary>
    public static Bought SetTransactionSourceId(WindowType window, Source source) => window switch
    {
        WindowType.Renovation => Bought.RenovationWindow,
        WindowType.LivesShop => Bought.LivesRefillWindow,
        WindowType.WheelOfFortune => Bought.DailyWheel,
        WindowType.m2_LevelPreFailPopup or WindowType.m2_WatchLevelPreFailPopup =>
            source == Source.OneTimeOffer ? Bought.OneTimeOffer : Bought.ExtraMovesWindow,
        WindowType.m2_LevelBoosterPopup => Bought.BuyBoostersWindow,
        WindowType.PromoPackWindow => Bought.PromoOfferWindow,
        WindowType.MultiOfferWindow => Bought.MultiOfferWindow,
        WindowType.ServerPromoWindow => Bought.ServerPromo,
        WindowType.SeasonEventProgressWindow => Bought.SeasonPassWindow,
        _ => Bought.Bank,
    };

    /// <summary>
    /// Fixes the action for this handler and turns the source into its name, so callers can pass
    /// only a transaction trigger.
    /// </summary>
    private void Report(string? product, long amount, string? triggerId, Bought source) =>
        OnProductMovement(product, amount, ProductMovementAction.Transaction, triggerId, source.ToString());
}

public sealed class ProductMovementRewardedHandler : BaseProductMovementHandler
{
    /// <summary>
    /// Exact types that are not reported. Unlike the name test in Transactions, this list does not
    /// catch a new unlimited reward until it is added here.
    /// </summary>
    private readonly List<RewardType> _notTrackingRewards =
    [
        RewardType.UnlimitedLives, RewardType.UnlimitedLinePowerUp, RewardType.UnlimitedColorPowerUp, RewardType.UnlimitedRadialPowerUp,
        RewardType.SeasonEventRenovation,
    ];

    /// <summary>
    /// Reports the rewards in list order, skipping null entries and untracked types. The trigger
    /// depends only on the record and its source, so the rewards of one call share it.
    /// </summary>
    public void Rewarded(RewardCollect rewardCollect, RewardSourceType rewardSource)
    {
        foreach (var reward in rewardCollect.rewardsList!)
        {
            if (reward == null || _notTrackingRewards.Contains(reward.type))
                continue;

            // A jackpot is renamed to Coins, as for store purchases; other rewards go under their
            // type's name.
            var product = reward.type == RewardType.Jackpot ? nameof(ProductMovementProductType.Coins) : reward.type.ToString();
            OnProductMovement(product, reward.count, ProductMovementAction.Rewarded, TriggerId(rewardCollect, rewardSource),
                TriggerSource(rewardCollect, rewardSource));
        }
    }

    /// <summary>
    /// Translates the reward source where its name differs from the trigger's, such as DailyTask to
    /// "DailyTasks". The rest keep their own name, so QuestReward stays "QuestReward". A rewarded
    /// video is credited to the star chest or daily wheel when shown there.
    /// </summary>
    private static string TriggerSource(RewardCollect record, RewardSourceType source) => source switch
    {
        RewardSourceType.DayComplete => Given.ScenarioDayComplete.ToString(),
        RewardSourceType.DailyTask => Given.DailyTasks.ToString(),
        RewardSourceType.DailyWheelFree => Given.DailyWheel.ToString(),
        RewardSourceType.RewardedVideo => record.placement switch
        {
            ShowingPlacement.StarChest => Given.StarChest.ToString(),
            ShowingPlacement.WheelOfFortune => Given.DailyWheel.ToString(),
            _ => Given.RewardedVideo.ToString(),
        },
        RewardSourceType.SeasonEvent_Free => Given.StarChest.ToString(),
        RewardSourceType.SeasonEvent_Premium => Given.SeasonPassPremium.ToString(),
        _ => source.ToString(),
    };

    /// <summary>
    /// Picks the id that best places the reward: a level, a game day, a quest or task id, an event
    /// value or a fixed word. For example, a DayComplete reward on game day 12 gives "12". A source
    /// without an arm, such as DailyWheelPaid, gives "None".
    /// </summary>
    private string TriggerId(RewardCollect record, RewardSourceType source)
    {
        var level = _productMovement.LastOpenedLevel.ToString();
        var day = _productMovement.GameDay.ToString();
        // Only the RoyalRush and SeasonEvent_Premium arms read these values.
        var values = new LiveEventValues(_managersContexts);
        return source switch
        {
            RewardSourceType.Tutorial or RewardSourceType.TreasureChest_Small or RewardSourceType.TreasureChest_Medium
                or RewardSourceType.TreasureChest_Huge or RewardSourceType.StarChest or RewardSourceType.TopSсore
                or RewardSourceType.SeasonEvent_Free or RewardSourceType.TopTeam or RewardSourceType.ClubLifeSend
                or RewardSourceType.JoinClub => level,
            RewardSourceType.DayComplete or RewardSourceType.DailyWheelFree => day,
            RewardSourceType.QuestReward => record.questId.ToString(),
            RewardSourceType.DailyTask => record.dailyTaskId.ToString(),
            RewardSourceType.Social => "FacebookConnect",
            RewardSourceType.SystemRewards => "ForceUpdate",
            RewardSourceType.RewardedVideo => record.placement switch
            {
                ShowingPlacement.TaskManager => "TaskManager",
                ShowingPlacement.WheelOfFortune => day,
                _ => level,
            },
            RewardSourceType.MultiOffer => record.rewardSource ?? "",
            RewardSourceType.RoyalRush => values.RoyalRushAnalyticsId.ToString(),
            RewardSourceType.SeasonEvent_Premium => values.SeasonEventCurrentActiveStageIndex.ToString(),
            _ => "None",
        };
    }
}
