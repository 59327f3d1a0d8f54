/*
 * Refuses a product of unknown type; the false result keeps PurchasingManager from confirming it
 * to the store.
 */
namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>For a product that no type lists: it grants nothing.</summary>
public sealed class DefaultPurchaseProcessor(ManagersContexts managersContexts) : BasePurchaseProcessor(managersContexts)
{
    public override bool ProcessPurchase(StoreProduct product)
    {
        Log.Info(Channel.Purchasing, $"<color=red>Not found data for purchase: {product.Id}</color>");
        return false;
    }

    public override void SendAnalytics(StoreProduct product) { }

    /// <summary>
    /// Empty, so the None entry in PurchasingHelper's table matches no id.
    /// </summary>
    public override List<string> GetPurchasesIDs() => [];

    public override decimal GetPrice(string id) => 0;
}
