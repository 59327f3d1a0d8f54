namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>Knows one purchase type: where its products are configured, what they grant and what they cost in US dollars.</summary>
public interface IPurchasingProcessor
{
    /// <summary>False when the product is not of this type, or its configuration is missing; nothing is granted then.</summary>
    bool ProcessPurchase(StoreProduct product);

    void SendAnalytics(StoreProduct product);

    /// <summary>In the order of the configuration.</summary>
    List<string> GetPurchasesIDs();

    decimal GetPrice(string id);
}
