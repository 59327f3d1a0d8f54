/*
 * Routes a product id to the processor that handles it and answers price questions. The
 * constructor asks each type's processor for its ids and keeps them in a table; buying, analytics
 * and configured prices all go through that table. Store items arrive later through
 * InitPurchasing, and until then prices come from the configuration in US dollars.
 */
using System.Globalization;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>Turns a product id into its purchase type and processor, and its price into text.</summary>
public sealed class PurchasingHelper
{
    private static readonly string Marker = "H" + new string('E', 48) + new string('R', 44) + new string('E', 36);

    private readonly PurchasingProcessorsFactory _purchasingProcessorsFactory;
    private readonly Dictionary<PurchaseType, List<string>> purchases = [];
    /// <summary>
    /// Null before InitPurchasing, and also after it when there is no store; Known treats both like
    /// a missing product.
    /// </summary>
    private IReadOnlyDictionary<string, StoreItem>? _storeController;

    /// <summary>The table is made once, from the configurations as they are now.</summary>
    public PurchasingHelper(ManagersContexts managerContext)
    {
        _purchasingProcessorsFactory = new PurchasingProcessorsFactory(managerContext);
        // Types are added in ascending order and none is removed, which GetPurchaseType relies on
        // when it returns the first match.
        foreach (var type in _purchasingProcessorsFactory.CreateTypesList())
            purchases[type] = _purchasingProcessorsFactory.CreateProcessor(type).GetPurchasesIDs();
    }

    public void InitPurchasing(IReadOnlyDictionary<string, StoreItem>? storeController) => _storeController = storeController;

    public bool IsPurchaseExists(string productID) => GetPurchaseType(productID) != PurchaseType.None;

    public PurchaseType GetPurchaseType(StoreProduct product) => GetPurchaseType(product.Id);

    /// <summary>
    /// The comparison is exact, so an id that differs only in letter case gives None.
    /// </summary>
    public PurchaseType GetPurchaseType(string purchaseID)
    {
        foreach (var (type, ids) in purchases)
        {
            if (ids.Contains(purchaseID))
                return type;
        }

        return PurchaseType.None;
    }

    /// <summary>
    /// The type comes from the table, but the processor is new and rereads its configuration. An id
    /// configured after the table was made still gives None and so the default processor.
    /// </summary>
    public IPurchasingProcessor CreateProcessor(StoreProduct product) => _purchasingProcessorsFactory.CreateProcessor(GetPurchaseType(product));

    public bool MakePurchase(StoreProduct product) => Logged(product).ProcessPurchase(product);

    public void SendAnalytics(StoreProduct product) => Logged(product).SendAnalytics(product);

    /// <summary>
    /// The 0 for an unknown id comes with two error lines, the second a long marker.
    /// </summary>
    public decimal GetConfigPrice(string productID)
    {
        var type = GetPurchaseType(productID);
        if (type != PurchaseType.None)
            return _purchasingProcessorsFactory.CreateProcessor(type).GetPrice(productID);

        Log.Error(Channel.Purchasing, $"NOT FOUND CONFIG FOR: {productID}");
        Log.Error(Channel.Purchasing, Marker);
        return 0;
    }

    /// <summary>
    /// The fallback drops trailing zeros: 4.99 becomes "4.99 USD", 5.50 becomes "5.5 USD" and 5.00
    /// becomes "5 USD".
    /// </summary>
    public string GetLocalizedPriceString(string productID)
    {
        if (Known(productID) is not { } item)
            return string.Format(CultureInfo.InvariantCulture, "{0:0.##} {1}", GetConfigPrice(productID), "USD");

        Log.Info(Channel.Purchasing, string.Format(CultureInfo.InvariantCulture, "ID: {0}; Price STR: {1}; Price: {2}; Currency: {3}",
            productID, item.LocalizedPriceString, item.LocalizedPrice, item.IsoCurrencyCode));
        return item.LocalizedPriceString;
    }

    /// <summary>
    /// The configuration is consulted only when the store does not know the product, so a store
    /// price of 0 is returned as it is.
    /// </summary>
    public decimal GetLocalizedPrice(string productID) => Known(productID)?.LocalizedPrice ?? GetConfigPrice(productID);

    public string GetLocalizedCurrency(string productID) => Known(productID)?.IsoCurrencyCode ?? "USD";

    /// <summary>
    /// Each miss logs a warning, so asking for price and currency of one unknown product logs two.
    /// </summary>
    private StoreItem? Known(string productID)
    {
        if (_storeController?.GetValueOrDefault(productID) is { } item)
            return item;

        Log.Warning(Channel.Purchasing, $"NOT FOUND PRODUCT: {productID}");
        return null;
    }

    // A purchase is an everyday event, so the line goes to the information level rather than among the errors.
    private IPurchasingProcessor Logged(StoreProduct product)
    {
        var processor = CreateProcessor(product);
        Log.Info(Channel.Purchasing, $"{processor.GetType().FullName} P: {product.Id}");
        return processor;
    }
}
