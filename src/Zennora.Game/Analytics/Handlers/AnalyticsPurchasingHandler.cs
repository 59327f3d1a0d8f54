/*
 * Handles a purchase in two passes that share fields. OnRealPurchase stores the store's arguments,
 * from which the public properties derive price, currency, product and quantity, and sends them to
 * the services. OnPurchase stores the game's record, adds the sequence number and location, and
 * reports it. BuildEventsPurchase joins both, so the store's pass has to come first for the bundle
 * id to belong to the same purchase.
 */
using System.Globalization;
using Zennora.Game.Analytics.ProductMovements;
using Zennora.Game.Analytics.Records;
using Zennora.Game.Analytics.Sdk;
using Zennora.Game.Analytics.Services;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow;
using Zennora.Game.Flow.Events;
using Zennora.Game.Localisation;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Analytics.Handlers;

/// <summary>
/// Reports real-money purchases: the store's word first (local price, deposits), then the game's own record (US dollars, where
/// the purchase began, what it granted). Nothing here can stop the grant that follows.
/// </summary>
public sealed class AnalyticsPurchasingHandler(
    ManagersContexts managersContexts, BackOfficeAnalyticsManager backOffice, SdkAnalyticsManager devToDev,
    AttributionAnalyticsManager appsFlyer, FaceBookAnalyticsManager facebook, ProductMovementManager productMovementManager) : BaseAnalyticsHandler(managersContexts, backOffice, devToDev)
{
    private readonly AttributionAnalyticsManager _appsFlyer = appsFlyer;
    private readonly FaceBookAnalyticsManager _facebook = facebook;
    private readonly ProductMovementManager _productMovementManager = productMovementManager;
    /// <summary>
    /// These windows are reported under their own names as the place of purchase; a window not
    /// listed here becomes "MainMap".
    /// </summary>
    private readonly List<WindowType> _locationsWithWindowName =
    [
        WindowType.m2_LevelPreFailPopup, WindowType.m2_WatchLevelPreFailPopup, WindowType.Renovation, WindowType.LivesShop,
        WindowType.m2_LevelBoosterPopup,
    ];

    /// <summary>
    /// Null until the first store purchase, when the properties below give price 0, empty texts and
    /// a null transaction id. It is kept afterwards until the next purchase replaces it.
    /// </summary>
    private StorePurchase? _purchaseEventArgs;
    private Purchase _basePurchaseArgs;

    /// <summary>
    /// Rounds to two decimals with halves going to the even digit, so 0.125 becomes 0.12.
    /// </summary>
    public double LocalPrice => Math.Round((double)(_purchaseEventArgs?.Product.LocalizedPrice ?? 0), 2, MidpointRounding.ToEven);

    public string LocalCurrency => _purchaseEventArgs?.Product.IsoCurrencyCode ?? "";

    public string BundleId => _purchaseEventArgs?.Product.Id ?? "";

    public string ProductName => BundleId.GetAnalyticsLastNameFromDot();

    public string? TransactionID => _purchaseEventArgs?.Product.TransactionId;

    /// <summary>A coins pack counts its coins, found by its product id; anything else counts one.</summary>
    public int ProductQuantity => _managersContexts.GameConfigs.coinShop.GetItemData(BundleId)?.coinValue ?? 1;

    /// <summary>
    /// Counts the current purchase on top of the stored payments, so it must be read before that
    /// payment is added. With 0 stored it gives 1, the first deposit.
    /// </summary>
    public int PurchaseCount => _managersContexts.PayerStatusManager.PaymentsCount + 1;

    private string Quantity => ProductQuantity.ToString(CultureInfo.InvariantCulture);

    public override void SubscribeForEvents()
    {
        Match2AnalyticsEvents.OnRealPurchaseEvent += OnRealPurchase;
        Match2AnalyticsEvents.OnPurchaseEvent += OnPurchase;
    }

    public override void UnSubscribeFromEvents()
    {
        Match2AnalyticsEvents.OnRealPurchaseEvent -= OnRealPurchase;
        Match2AnalyticsEvents.OnPurchaseEvent -= OnPurchase;
    }

    public void OnRealPurchase(StorePurchase purchaseEventArgs)
    {
        // Stored before the steps below because they read it through the properties.
        _purchaseEventArgs = purchaseEventArgs;
        // The steps run in separate Safely calls, so that trouble in one service is kept apart
        // from the reports to the others.
        Safely(() => DataManager.CheckIsNewDepositor(PurchaseCount));
        Safely(() =>
        {
            // Stored payments of 0 lead to the first deposit and 1 to the second. From 2 on
            // neither is sent, and the general purchase reports below still run.
            if (PurchaseCount == 1)
            {
                _appsFlyer.FirstDeposit();
                _facebook.FirstDeposit(ProductName, BundleId, LocalPrice, LocalCurrency, Quantity);
            }
            else if (PurchaseCount == 2)
            {
                _appsFlyer.SecondDeposit();
                _facebook.SecondDeposit(ProductName, BundleId, LocalPrice, LocalCurrency, Quantity);
            }
        });
        Safely(() => _backOffice.EventsPurchase(BundleId, LocalPrice, LocalCurrency, TransactionID));
        Safely(() => _appsFlyer.Purchase(BundleId, LocalCurrency, LocalPrice, Quantity, TransactionID));
        // The cross-promotion service hears of the purchase from the purchasing manager, once it is granted.
        Safely(() => _devToDev.EventsPurchase(BundleId, LocalPrice, LocalCurrency, TransactionID));
        Safely(() => DataManager.AddEventsPurchaseToData(LocalPrice));
    }

    public void OnPurchase(Purchase purchase)
    {
        // Declared outside the first step because the product movement step needs it too. It stays
        // None if that first step fails before reading the window.
        var window = WindowType.None;
        Safely(() =>
        {
            _basePurchaseArgs = purchase;
            _basePurchaseArgs.sequenceNumber = _managersContexts.PayerStatusManager.PaymentsCount + 1;
            window = (WindowType)Data.LastOpenedWindowTypeBeforeBank;
            var location = _locationsWithWindowName.Contains(window) ? window.ToString() : "MainMap";
            // Adds the number of the coming extra-moves step: at step 0 the pre-fail popup gives
            // "m2_LevelPreFailPopup_1".
            if (window is WindowType.m2_LevelPreFailPopup or WindowType.m2_WatchLevelPreFailPopup)
                location += "_" + (_managersContexts.ExtraMovesManager.ExtraMovesPurchaseStep + 1);
            _basePurchaseArgs.locationName = location;
        });
        Safely(() => _facebook.Purchase(_basePurchaseArgs));
        Safely(() => _backOffice.RealPurchase(BuildEventsPurchase()));
        Safely(() =>
        {
            _devToDev.RealPurchase(BuildEventsPurchase());
            // A null list counts as empty and null entries are skipped. The others are marked
            // Purchased, which sets them apart from earned rewards.
            foreach (var reward in _basePurchaseArgs.rewardsList ?? [])
                if (reward != null)
                    _devToDev.CurrencyAccrual(reward, AccrualType.Purchased);
        });
        Safely(() =>
        {
            // Season event purchases are kept out of the product movements, though the reports
            // above include them.
            if (_basePurchaseArgs.source != Source.SeasonEvent)
                _productMovementManager.Transactions(_basePurchaseArgs, window);
        });
        // Cleared last, after the window has been read, so that the next purchase does not inherit
        // this one's location.
        Safely(() => DataManager.AddLastOpenedWindowToData(WindowType.None));
    }

    /// <summary>
    /// Takes the bundle id from the store's arguments, and the US dollar price, location and number
    /// from the game's record. The event flags say whether the events are available, not whether
    /// they are active.
    /// </summary>
    private EventsPurchase BuildEventsPurchase()
    {
        var events = new LiveEventValues(_managersContexts);
        return new EventsPurchase
        {
            bundleId = BundleId,
            locationName = _basePurchaseArgs.locationName,
            price = _basePurchaseArgs.purchasePriceUSD,
            sequenceNumber = _basePurchaseArgs.sequenceNumber,
            topScoreActive = events.TopScoreIsAvailable ? 1 : 0,
            royalRushActive = events.RoyalRushIsAvailable ? 1 : 0,
        };
    }
}
