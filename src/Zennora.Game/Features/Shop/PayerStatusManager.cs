/*
 * Keeps the payment record and tells the pack managers when the player becomes a payer. A
 * completed purchase enters through SetMakePurchase, which changes the promo status, counts the
 * payment, raises OnMakePurchase and saves; amounts come in separately through SetMaxPayAmount.
 * Apart from that, Initialize asks the device for an advertising id, and its answer leads to the
 * expensive user request, which waits for a user id if there is none. SetUserExpensiveStatus takes
 * the result, which is held in fields and not in the saved record.
 */
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Shop;

/// <summary>
/// The player's payments: how many, the last and the largest amount, and whether the promo packs take the player for a payer.
/// Once a run it also asks the advertising back office whether the player is an expensive user.
/// </summary>
public sealed class PayerStatusManager() : ProfileSectionManager<PaymentStatus>(profile => profile.PaymentStatus)
{
    public OneListener OnMakePurchase = new(), OnMaxPayChanged = new();
    public OneListener<PromoPayerStatus> OnPromoPayerStatusChanged = new();

    private bool _isExpensiveRequestComplete, _isUserExpensive = true;
    private string _advertisingId = "";

    public override string DATA_NAME => "PayerStatus";

    public bool IsPayer => Data.PaymentsCount > 0;

    /// <summary>
    /// Not the same as IsPayer: the promo status can go back to NotPayer while the payment count
    /// stays.
    /// </summary>
    public bool IsPromoPayer => Data.PromoPayer == PromoPayerStatus.Payer;

    public int PaymentsCount => Data.PaymentsCount;

    public float MaxPayAmount => Data.MaxPayAmount;

    public float LastPayAmount => Data.LastPayAmount;

    public DateTime LastMaxPayDay => Data.LastMaxPayDay;

    public DateTime LastPayDay => Data.LastPayDay;

    /// <summary>True until the back office has answered otherwise.</summary>
    public bool IsUserExpensive => _isUserExpensive;

    /// <summary>
    /// Tells a real answer from the default, as IsUserExpensive is true in both cases before and
    /// after a positive reply.
    /// </summary>
    public bool IsExpensiveRequestComplete => _isExpensiveRequestComplete;

    public string AdvertisingId => _advertisingId;

    /// <summary>Held within what a save may hold.</summary>
    public void SetMaxPayAmount(float amount)
    {
        amount = Bounds.Payment(amount);
        Data.LastPayAmount = amount;
        Data.LastPayDay = DateHelper.DateTimeNow;
        DataUpdated();
        // An equal amount passes: paying the same maximum again renews its day and raises
        // OnMaxPayChanged.
        if (amount < Data.MaxPayAmount)
            return;

        Data.MaxPayAmount = amount;
        Data.LastMaxPayDay = DateHelper.DateTimeNow;
        OnMaxPayChanged.Invoke();
        DataUpdated();
    }

    public void SetPromoPayerStatus(PromoPayerStatus status)
    {
        // Listeners hear of real changes only, so setting the same status twice does not restart
        // an offer.
        if (status == Data.PromoPayer)
            return;

        // Stored before the event, because listeners may read IsPromoPayer while they handle it.
        Data.PromoPayer = status;
        OnPromoPayerStatusChanged.Invoke(status);
        DataUpdated();
    }

    /// <summary>Every purchase that the store completes counts, whatever it granted.</summary>
    public void SetMakePurchase(StoreProduct product) => SetMakePurchase();

    public void SetMakePurchase()
    {
        // Comes before OnMakePurchase on purpose of order: a new payer loses the starter pack and
        // gets an active promo handler here, and the unactive handler has dropped its purchase
        // listener by the time that event is raised.
        SetPromoPayerStatus(PromoPayerStatus.Payer);
        // The 1L makes the sum a long, so a count at int.MaxValue does not wrap round before it is
        // brought back into range.
        Data.PaymentsCount = Bounds.Saturated(Data.PaymentsCount + 1L);
        OnMakePurchase.Invoke();
        DataUpdated();
        // Asks for a save as part of the purchase itself, and clears the flag only after it.
        OnSaveData();
        IsDataUpdated = false;
    }

    public void SetUserExpensiveStatus(bool isBroad)
    {
        _isExpensiveRequestComplete = true;
        _isUserExpensive = isBroad;
    }

    public override T? OldData<T>() where T : class => OldData<T>("PayerStatusData");

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.PurchasingManager.onPurchaseComplete.Remove(SetMakePurchase);
        _managersContexts.UserManager.PlayerIdChanged.Remove(SendExpensiveStatusRequest);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.PurchasingManager.onPurchaseComplete.Add(SetMakePurchase);
        (_isExpensiveRequestComplete, _isUserExpensive) = (false, true);
        Log.Info(Channel.Advertisement, "Send RequestAdvertisingIdentifierAsync");
        DeviceInfo.RequestAdvertisingId(OnAdvertisingId);
    }

    private void OnAdvertisingId(string advertisingId, bool trackingEnabled, string error)
    {
        Log.Info(Channel.Advertisement, $"advertisingId: {advertisingId} trackingEnabled: {trackingEnabled} error :{error}");
        _advertisingId = advertisingId;
        SendExpensiveStatusRequest();
    }

    private void SendExpensiveStatusRequest()
    {
        var users = _managersContexts.UserManager;
        // With no user id yet, the method subscribes itself and runs again when the id changes.
        if (!users.UserIdExist)
        {
            users.PlayerIdChanged.Add(SendExpensiveStatusRequest);
            return;
        }

        // Taken off before sending, so that later changes of the id do not repeat the request.
        users.PlayerIdChanged.Remove(SendExpensiveStatusRequest);
        _managersContexts.NetManager.GetUserExpensiveStatus();
    }
}
