using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Features.Shop;

public sealed class PurchasingManager : BaseManager
{
    public OneListener<StoreProduct> onPurchaseComplete = new();
    public OneListener onPurchasePostComplete = new();
}
