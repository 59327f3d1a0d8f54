/*
 * Takes a purchase from the click to the store's confirmation. Once content has loaded,
 * InitializeOnLoad builds the helper and starts the store, which answers through the
 * IStoreListener methods. A click passes the connection check, TryBuy and BuyProductID before the
 * store is asked; the delivery comes back to ProcessPurchase, which checks the ledger, grants,
 * saves, tells the listeners and confirms last. The store, its product table and the in-progress
 * flag are the state these steps share.
 */
using System.Globalization;
using System.Text;
using Zennora.Game.Features.Adverts.CrossPromotion;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Flow.Events;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Shop;

/// <summary>
/// The one way to sell a store product. A completed purchase is granted by its type's processor and saved before the store
/// hears that it may forget it; one that cannot be granted stays with the store, which delivers it again at the next start.
/// </summary>
public sealed class PurchasingManager : BaseManager, IStoreListener
{
    public const string NotInitialized = "PURCHASING STORE IS NOT INITIALIZE";

    /// <summary>
    /// For a new delivery the order is pre-complete, the grant, complete, post-complete. A refused
    /// grant fires pre-complete and then failed.
    /// </summary>
    public OneListener onPurchasePreComplete = new(), onPurchasePostComplete = new(), onPurchaseFailed = new();
    public OneListener<StoreProduct> onPurchaseComplete = new();

    /// <summary>
    /// Latest receipt for each product id delivered in this run; LogReceipts looks only at whether
    /// one is present.
    /// </summary>
    private readonly Dictionary<string, string> _receipts = [];
    private IStore? m_StoreController;
    private IReadOnlyDictionary<string, StoreItem>? m_StoreExtensionProvider;
    private string? m_LastTransactionID;
    /// <summary>
    /// Raised just before the store is asked to sell. While it is up, further clicks are dropped
    /// without an event.
    /// </summary>
    private bool m_PurchaseInProgress;
    private PurchasingHelper? _purchasingHelper;

    public bool IsInitialized => m_StoreController != null && m_StoreExtensionProvider != null;

    public string? LastTransactionID => m_LastTransactionID;

    private WindowsManager Windows => _managersContexts.WindowsManager;

    /// <summary>
    /// The purchase starts only if the connection check passes; otherwise the loading window is
    /// closed and listeners hear a failure.
    /// </summary>
    public void OnPurchaseClick(string productId, bool showLoadingWindow)
    {
        if (m_PurchaseInProgress)
            return;

        _managersContexts.InternetConnectionManager.CheckPurchase(showLoadingWindow, () => TryBuy(productId), () =>
        {
            TryCloseLoadingWindow();
            onPurchaseFailed.Invoke();
        });
    }

    public string GetFormattedPrice(string productId) => GetLocalizedPriceString(productId);

    /// <summary>
    /// Gives "0" until the helper exists. A text without a currency is rebuilt from number and
    /// code: 4.99 and "eur" give "4.99 EUR".
    /// </summary>
    public string GetLocalizedPriceString(string productID)
    {
        if (_purchasingHelper == null)
            return "0";

        var price = _purchasingHelper.GetLocalizedPriceString(productID);
        if (price.ContainsCurrency())
            return price;

        return string.Format(CultureInfo.InvariantCulture, "{0:0.##} {1}",
            GetLocalizedPrice(productID), GetLocalizedCurrency(productID).ToUpperInvariant());
    }

    public decimal GetLocalizedPrice(string productID) => _purchasingHelper?.GetLocalizedPrice(productID) ?? 0;

    public string GetLocalizedCurrency(string productID) => _purchasingHelper?.GetLocalizedCurrency(productID) ?? "USD";

    /// <summary>
    /// IsInitialized is tested first, which is what makes the null-forgiving access valid.
    /// </summary>
    public bool ContainsProduct(string productId) => IsInitialized && m_StoreExtensionProvider!.ContainsKey(productId);

    /// <summary>Only the phones of one maker can restore; the others deliver what was bought by themselves.</summary>
    public void RestorePurchases(Action? afterRestoreAction)
    {
        if (!IsInitialized)
        {
            Log.Error(Channel.Purchasing, "[PurchasingManager][RestorePurchases] RestorePurchases FAIL. Not initialized.");
            return;
        }

        Log.Error(Channel.Purchasing,
            $"[PurchasingManager][RestorePurchases] FAIL. Not supported on this platform. Current = {(Defines.IOS ? "IPhonePlayer" : "Android")}");
    }

    /// <summary>
    /// Needed when the manager is disposed before loading ends; otherwise InitializeOnLoad has
    /// already unsubscribed itself.
    /// </summary>
    public override void Dispose() => _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(InitializeOnLoad);

    void IStoreListener.OnInitialized(IReadOnlyList<StoreItem> products)
    {
        // A product list that arrives after a failed initialization is ignored, because the
        // failure cleared the store.
        if (m_StoreController == null)
            return;

        // ToDictionary throws on a repeated key, so the store must list each product id once.
        m_StoreExtensionProvider = products.ToDictionary(product => product.Id);
        _purchasingHelper?.InitPurchasing(m_StoreExtensionProvider);
        Log.Info(Channel.Purchasing, "[PurchasingManager][OnInitialized] Purchasing was initialized");
        LogReceipts();
    }

    void IStoreListener.OnInitializeFailed(string reason)
    {
        // Makes IsInitialized false, so later attempts end in TryBuy with the NotInitialized
        // reason.
        m_StoreController = null;
        TryCloseLoadingWindow();
        onPurchaseFailed.Invoke();
        Log.Info(Channel.Purchasing, $"[PurchasingManager][OnInitializeFailed] error: {reason}");
    }

    void IStoreListener.OnPurchaseCompleted(StoreDelivery delivery) => ProcessPurchase(delivery);

    void IStoreListener.OnPurchaseFailed(string productId, string reason) => OnPurchaseFailed(productId, reason);

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(InitializeOnLoad);
    }

    private void InitializeOnLoad()
    {
        // Unsubscribing first makes this run once; a second run would replace the helper and
        // initialize the store again.
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(InitializeOnLoad);
        _purchasingHelper = new PurchasingHelper(_managersContexts);
        if (Store.Provider is not { } store || !(DeviceInfo.IsMobile || Defines.ENGINE_EDITOR))
        {
            // The helper is kept even without a store, so prices can still be shown from the
            // configuration.
            _purchasingHelper.InitPurchasing(null);
            return;
        }

        Log.Info(Channel.Purchasing, "[PurchasingManager][InitializePurchasing] IAP start initialize");
        var catalogue = Resources.LoadRecord<ProductCatalog>(ProductCatalog.Path) ?? new ProductCatalog();
        // Must precede Initialize: OnInitialized returns at once while this field is null, so an
        // answer given during the call would be lost.
        m_StoreController = store;
        store.Initialize(catalogue.Entries(), this);
    }

    private void TryBuy(string productId)
    {
        // Connection checks that overlap all end in the first answer, so a second click can arrive here as well.
        if (m_PurchaseInProgress)
            return;

        if (!IsInitialized)
            OnPurchaseFailed(productId, NotInitialized);
        else
            BuyProductID(productId);
    }

    private void BuyProductID(string productId)
    {
        Log.Info(Channel.Purchasing, $"[PurchasingManager][BuyProductID] Will try this product id = {productId}");
        if (m_StoreController is not { } store || m_StoreExtensionProvider is not { } products)
        {
            Fail();
            Log.Error(Channel.Purchasing, "[PurchasingManager][BuyProductID] BuyProductID FAIL. Not initialized. StoreController "
                + $"{m_StoreController == null} extensions {m_StoreExtensionProvider == null}");
            return;
        }

        // Checked before any money is taken: a product without a type would reach the default
        // processor, which refuses to grant it.
        if (_purchasingHelper?.IsPurchaseExists(productId) != true)
        {
            Log.Error(Channel.Purchasing, "[PurchasingManager][BuyProductID] Can't init purchase cause data is empty");
            Fail();
            return;
        }

        // One pattern covers both an id the store did not list and a product that is listed but
        // unavailable.
        if (products.GetValueOrDefault(productId) is not { AvailableToPurchase: true } product)
        {
            Log.Error(Channel.Purchasing, "[PurchasingManager][BuyProductID] BuyProductID: FAIL. Not purchasing product, either is not "
                + $"found or is not available for purchase {productId}");
            Fail();
            return;
        }

        Log.Info(Channel.Purchasing, $"[PurchasingManager][BuyProductID] Purchasing product asychronously: '{product.Id}'");
        // Raised before the call, so that an answer given during it can lower the flag; raised
        // afterwards, it would stay up and block later clicks.
        m_PurchaseInProgress = true;
        store.Purchase(product.Id);

        // Leaves the in-progress flag alone, since each of its callers runs before the flag is
        // raised.
        void Fail()
        {
            TryCloseLoadingWindow();
            onPurchaseFailed.Invoke();
        }
    }

    private void ProcessPurchase(StoreDelivery delivery)
    {
        Log.Info(Channel.Purchasing, $"[PurchasingManager][ProcessPurchase] Purchase OK: id {delivery.ProductId}");
        var product = ProductOf(delivery);
        m_LastTransactionID = product.TransactionId;
        Log.Info(Channel.Purchasing, $"[PurchasingManager][ProcessPurchase] TransactionID: {m_LastTransactionID}");
        TryCloseLoadingWindow();

        // The run that granted it ended before the store heard so.
        if (_managersContexts.PurchaseLedger.Contains(product.TransactionId))
        {
            Log.Info(Channel.Purchasing, $"[PurchasingManager][ProcessPurchase] {product.TransactionId} was granted before");
            // Confirms again without granting or raising events, so that the store can stop
            // delivering this transaction.
            m_StoreController?.Confirm(delivery.TransactionId);
            return;
        }

        Match2AnalyticsEvents.OnRealPurchaseMade(new StorePurchase(product));
        onPurchasePreComplete.Invoke();
        if (!MakePurchase(product))
        {
            // Left with the store, which offers it again at the next start: what was paid for is not lost, nor counted.
            m_PurchaseInProgress = false;
            onPurchaseFailed.Invoke();
            return;
        }

        // Comes after the grant and the save, so listeners act only on a purchase that is already
        // in the ledger.
        onPurchaseComplete.Invoke(product);
        onPurchasePostComplete.Invoke();
        m_PurchaseInProgress = false;
        LogReceipts();
        // Last on purpose: if the run ends earlier, the store delivers again, and a saved ledger
        // entry turns that delivery into a bare confirmation.
        m_StoreController?.Confirm(delivery.TransactionId);
    }

    private bool MakePurchase(StoreProduct product)
    {
        // Comparing with true also refuses when the helper does not exist yet, so such a delivery
        // stays unconfirmed.
        if (_purchasingHelper?.MakePurchase(product) != true)
            return false;

        // Added before the save is asked for, so the entry and the goods go into the same save.
        // With the two swapped, a run ending in between could keep the goods without the entry and
        // grant them twice.
        _managersContexts.PurchaseLedger.Add(product.TransactionId);
        DataHandler.InvokeSaveData();
        Marrowcast.PurchaseEvent(product);
        _purchasingHelper.SendAnalytics(product);
        return true;
    }

    /// <summary>
    /// Serves both the store's failure callback and TryBuy's refusal when the store is not ready.
    /// </summary>
    private void OnPurchaseFailed(string productId, string failureReason)
    {
        TryCloseLoadingWindow();
        Log.Error(Channel.Purchasing, $"[PurchasingManager][OnPurchaseFailed] product.definition.id: {productId} failureReason {failureReason}");
        onPurchaseFailed.Invoke();
        m_PurchaseInProgress = false;
    }

    /// <summary>
    /// A delivery for a product missing from the table is still processed, with price 0, an empty
    /// price text and "USD"; granting needs only the id.
    /// </summary>
    private StoreProduct ProductOf(StoreDelivery delivery)
    {
        _receipts[delivery.ProductId] = delivery.Receipt;
        var item = m_StoreExtensionProvider?.GetValueOrDefault(delivery.ProductId);
        return new StoreProduct(delivery.ProductId, item?.LocalizedPrice ?? 0, item?.LocalizedPriceString ?? "", item?.IsoCurrencyCode ?? "USD")
        {
            AvailableToPurchase = item?.AvailableToPurchase ?? false,
            Receipt = delivery.Receipt,
            TransactionId = delivery.TransactionId,
        };
    }

    /// <summary>
    /// Writes one line per product the store listed, True when a receipt for it has arrived in this
    /// run.
    /// </summary>
    private void LogReceipts()
    {
        var text = new StringBuilder("<b>Receipts</b>\n");
        foreach (var id in m_StoreExtensionProvider?.Keys ?? [])
            text.Append($"ID: {id}\t{_receipts.ContainsKey(id)}\n");
        Log.Info(Channel.Purchasing, text.ToString());
    }

    /// <summary>
    /// Closes only when the loading window is the current one, so that another window on top is not
    /// closed by mistake.
    /// </summary>
    private void TryCloseLoadingWindow()
    {
        if (Windows.IsOpenedCurrentWindow(WindowType.LoadingAnimationWindow))
            Windows.Close();
    }
}
