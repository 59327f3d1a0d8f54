namespace Zennora.Platform.Device;

/// <summary>A product as the game lists it for the store: its id, its kind, and the price that the store starts from.</summary>
/// <param name="Title">The text key of the name that the store shows for the product, in the player's language.</param>
public sealed record StoreCatalogueEntry(string Id, string Kind, decimal Price, string Title = "");

/// <summary>What the store knows of a product. The price string is the store's own, and may carry a currency sign.</summary>
public sealed record StoreItem(string Id, bool AvailableToPurchase, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);

/// <summary>A purchase that the store has taken payment for. It is delivered again until it is confirmed.</summary>
public sealed record StoreDelivery(string ProductId, string TransactionId, string Receipt);

/// <summary>Hears the store. Every answer comes in a later frame than the call that asked for it.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreItem> products);

    void OnInitializeFailed(string reason);

    void OnPurchaseCompleted(StoreDelivery delivery);

    void OnPurchaseFailed(string productId, string reason);
}

/// <summary>The platform's in-app purchase store.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<StoreCatalogueEntry> catalogue, IStoreListener listener);

    void Purchase(string productId);

    /// <summary>The game has granted the purchase, and the store may forget it.</summary>
    void Confirm(string transactionId);
}

/// <summary>The store that the host puts in. Without one, nothing can be bought.</summary>
public static class Store
{
    /// <summary>The reason that the store gives when the player closes its dialog.</summary>
    public const string UserCancelled = "UserCancelled";

    public static IStore? Provider { get => Engine.Module<StoreState>().Provider; set => Engine.Module<StoreState>().Provider = value; }

    private sealed class StoreState
    {
        public IStore? Provider;
    }
}
