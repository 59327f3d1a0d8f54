/*
 * Publishes spending, purchases, rewards and reward videos as static events. A caller uses a
 * method here, which hands its arguments unchanged to the matching OneListener field, where the
 * receiving side subscribes. Nothing is checked or stored on the way, so the caller answers for
 * correct values.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Adverts;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Flow.Events;

public static partial class Match2AnalyticsEvents
{
    /// <summary>
    /// Shares its InGamePurchase payload type with the furniture event; the two stay apart by the
    /// field a listener subscribes to.
    /// </summary>
    public static OneListener<InGamePurchase> OnCoinsSpendEvent = new();
    public static OneListener<InGamePurchase> OnFurniturePurchaseEvent = new();
    public static OneListener<string> OnPromoAdsAvailableEvent = new();
    public static OneListener<RewardCollect, RewardSourceType> OnRewardCollectEvent = new();
    public static OneListener<Purchase> OnPurchaseEvent = new();
    public static OneListener<StorePurchase> OnRealPurchaseEvent = new();
    /// <summary>
    /// A field and a method of one class cannot share a name, so the four video fields take the On
    /// prefix and their methods go without it.
    /// </summary>
    public static OneListener<string, AdvertisementType, int> OnRewardVideoStart = new();
    public static OneListener<string, AdvertisementType, int> OnRewardVideoComplete = new();
    public static OneListener<string, AdvertisementType, int> OnRewardVideoAvailable = new();
    public static OneListener<string, AdvertisementType, int> OnRewardVideoClick = new();

    public static void OnCoinsSpend(InGamePurchase purchase) => OnCoinsSpendEvent.Invoke(purchase);

    public static void OnFurniturePurchase(InGamePurchase purchase) => OnFurniturePurchaseEvent.Invoke(purchase);

    public static void OnPromoAvailable(string placementId) => OnPromoAdsAvailableEvent.Invoke(placementId);

    public static void OnRewardCollect(RewardCollect reward, RewardSourceType rewardType) =>
        OnRewardCollectEvent.Invoke(reward, rewardType);

    public static void OnPurchases(Purchase purchase) => OnPurchaseEvent.Invoke(purchase);

    public static void OnRealPurchaseMade(StorePurchase purchasingEvent) => OnRealPurchaseEvent.Invoke(purchasingEvent);

    /// <summary>
    /// The stage is not among the arguments, and the four video methods have the same signature, so
    /// calling the wrong one still compiles and reports the wrong stage.
    /// </summary>
    public static void RewardVideoStart(string placementId, AdvertisementType network, int videoId) =>
        OnRewardVideoStart.Invoke(placementId, network, videoId);

    public static void RewardVideoComplete(string placementId, AdvertisementType network, int videoId) =>
        OnRewardVideoComplete.Invoke(placementId, network, videoId);

    public static void RewardVideoAvailable(string placementId, AdvertisementType network, int videoId) =>
        OnRewardVideoAvailable.Invoke(placementId, network, videoId);

    public static void RewardVideoClick(string placementId, AdvertisementType network, int videoId) =>
        OnRewardVideoClick.Invoke(placementId, network, videoId);
}
