namespace Zennora.Game.Features.Shop;

public sealed class PurchasingManager : BaseManager
{
    public OneListener onPurchasePostComplete = new();
}
