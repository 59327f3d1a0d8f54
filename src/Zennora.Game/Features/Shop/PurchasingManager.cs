using System.Globalization;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Features.Shop;

/// <summary>
/// Purchases of store products. This build has no store to buy from, so every purchase ends as failed, one frame after it
/// was asked for, as a store's answer would.
/// </summary>
public sealed class PurchasingManager : BaseManager
{
    public OneListener<StoreProduct> onPurchaseComplete = new();
    public OneListener onPurchasePostComplete = new(), onPurchaseFailed = new();

    private bool _purchasing;

    public void OnPurchaseClick(string productId, bool showLoadingWindow)
    {
        if (_purchasing)
            return;

        _purchasing = true;
        Log.Info(Channel.Purchasing, $"[PurchasingManager] No store for {productId}");
        Tween.Call(0, () =>
        {
            _purchasing = false;
            onPurchaseFailed.Invoke();
        });
    }

    /// <summary>The price of a product as its configuration gives it, in US dollars.</summary>
    public string GetFormattedPrice(string productId)
    {
        foreach (var wheel in _managersContexts.GameConfigs.WheelOfFortune.Configs)
        {
            if (wheel.Configs.Find(config => config.Id == productId) is { } product)
                return "$" + product.Price.ToString("0.00", CultureInfo.InvariantCulture);
        }

        return "";
    }
}
