using System.Globalization;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Zennora.Game.Localisation;
using Zennora.Platform;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;

namespace Zennora.LocalServices.Shop;

/// <summary>
/// The store on the player's own computer. It asks before every purchase and takes no money. What it has sold it keeps in the
/// data folder, and delivers again at every start until the game confirms it.
/// </summary>
public sealed class LocalStore : IStore
{
    public const string Unavailable = "ProductUnavailable", Pending = "ExistingPurchasePending", NotReady = "PurchasingUnavailable";

    private readonly Dictionary<string, StoreItem> _items = [];
    private readonly Dictionary<string, string> _titles = [];
    private IStoreListener? _listener;
    private string? _asking, _declineWith;

    private static string BookPath => Path.Combine(Folders.Data, "LocalServer", "Store.json");

    private StoreBook Book => field ??= ReadBook();

    /// <summary>Sold and not yet confirmed, oldest first.</summary>
    public IReadOnlyList<StoreDelivery> Unconfirmed => Book.Pending;

    public static string PriceText(decimal price) => "$" + price.ToString("0.00", CultureInfo.InvariantCulture);

    public void Initialize(IReadOnlyList<StoreCatalogueEntry> catalogue, IStoreListener listener)
    {
        _listener = listener;
        _items.Clear();
        _titles.Clear();
        foreach (var entry in catalogue)
        {
            _items[entry.Id] = new StoreItem(entry.Id, true, entry.Price, PriceText(entry.Price), "USD");
            _titles[entry.Id] = entry.Title;
        }

        var products = _items.Values.ToList();
        Later(() => listener.OnInitialized(products));
        foreach (var delivery in Book.Pending.ToList())
            Later(() => listener.OnPurchaseCompleted(delivery));
    }

    public void Purchase(string productId)
    {
        if (_listener is not { } listener)
            return;

        if (!_items.TryGetValue(productId, out var item))
        {
            Later(() => listener.OnPurchaseFailed(productId, Unavailable));
            return;
        }

        if (_asking != null)
        {
            Later(() => listener.OnPurchaseFailed(productId, Pending));
            return;
        }

        _asking = productId;
        // As a phone's store does, it speaks the player's language and names the product by its title, not by its id.
        var title = _titles[productId] is { Length: > 0 } key ? key.Localize(LocalesCategory.UI) : productId;
        SystemDialogs.Ask(
            "TITLE_STORE_CONFIRM".Localize(LocalesCategory.UI),
            string.Format(CultureInfo.InvariantCulture, "TXT_STORE_CONFIRM".Localize(LocalesCategory.UI), item.LocalizedPriceString, title),
            "BTN_BUY".Localize(LocalesCategory.UI), "BTN_DIALOG_CANCEL".Localize(LocalesCategory.UI), button => Answer(productId, button));
    }

    public void Confirm(string transactionId) => Later(() =>
    {
        if (Book.Pending.RemoveAll(delivery => delivery.TransactionId == transactionId) > 0)
            WriteBook();
    });

    /// <summary>The next purchase that the player agrees to fails with this reason, as a declined payment would.</summary>
    public void DeclineNext(string reason) => _declineWith = reason;

    private static void Later(Action action) => Engine.Current.Post(action);

    private static StoreBook ReadBook()
    {
        try
        {
            return File.Exists(BookPath) ? Json.Read<StoreBook>(File.ReadAllText(BookPath)) ?? new StoreBook() : new StoreBook();
        }
        catch (JsonException exception)
        {
            // A book that cannot be read is kept aside for whoever looks into it, not overwritten.
            EngineLog.Warning($"The store's book could not be read: {exception.Message}");
            File.Move(BookPath, BookPath + ".damaged", overwrite: true);
            return new StoreBook();
        }
    }

    private void Answer(string productId, DialogButton button)
    {
        _asking = null;
        if (_listener is not { } listener)
            return;

        if (button != DialogButton.First)
        {
            listener.OnPurchaseFailed(productId, Store.UserCancelled);
            return;
        }

        if (_declineWith is { } reason)
        {
            _declineWith = null;
            listener.OnPurchaseFailed(productId, reason);
            return;
        }

        var transaction = $"local-{++Book.LastTransaction:D6}";
        var delivery = new StoreDelivery(productId, transaction, ReceiptOf(transaction));
        Book.Pending.Add(delivery);
        WriteBook();
        Later(() => listener.OnPurchaseCompleted(delivery));
    }

    // The form that the phone's stores hand over: the order in a signed text, inside a payload.
    private static string ReceiptOf(string transaction)
    {
        var order = Json.Write(new { orderId = transaction });
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(order)));
        return Json.Write(new { Payload = Json.Write(new { json = order, signature }) });
    }

    private void WriteBook()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(BookPath)!);
        AtomicFile.WriteText(BookPath, Json.Write(Book, indented: true));
    }

    private sealed class StoreBook
    {
        public int LastTransaction { get; set; }

        public List<StoreDelivery> Pending { get; set; } = [];
    }
}
