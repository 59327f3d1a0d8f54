/*
 * Chooses the coin offer that goes with the current step of buying extra moves, and remembers when
 * it was last bought. The step is looked up on each read, so CurrentOffer can change between two
 * calls. The purchase time is loaded at the start and updated from the store's completion event.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>Coins for money beside the offer of more moves. Each step of that offer carries its own.</summary>
public sealed class OneTimeOfferManager : BaseDataManager
{
    private OneTimeOfferData _data = new();

    public override string DATA_NAME => "OneTimeOffer";

    public bool OfferEnable => _managersContexts.ContentManager.ContentStorage.GetGameSettings()?.OneTimeOffer.Enable == true;

    public bool OfferAvailable => OfferEnable;

    /// <summary>
    /// An empty offer stands in when there are no steps or the step has none, so callers never get
    /// null.
    /// </summary>
    public OneTimeOffer CurrentOffer => CurrentStep?.OneTimeOffer ?? new OneTimeOffer();

    public bool NotEnoughCoins => _managersContexts.GameValuesManager.Coins < (CurrentStep?.Price ?? 0);

    /// <summary>Seconds since the last purchase of the offer, less the configured duration.</summary>
    public int TimeLeft => (int)(DateHelper.DateTimeNow - _data.lastBuy).TotalSeconds
        - (_managersContexts.ContentManager.ContentStorage.GetGameSettings()?.OneTimeOffer.duration ?? 0);

    public DateTime LastBuy => _data.lastBuy;

    private ExtraMovePrice? CurrentStep
    {
        get
        {
            var steps = _managersContexts.GameConfigs.match2.Match2.ExtraMovesPrice;
            // Steps past the end stay on the last one: with three steps, step 5 gives index 2. The
            // empty list is handled first because Math.Clamp throws when its upper bound, here -1,
            // is below the lower.
            return steps.Count == 0 ? null : steps[Math.Clamp(_managersContexts.ExtraMovesManager.ExtraMovesPurchaseStep, 0, steps.Count - 1)];
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.PurchasingManager.onPurchaseComplete.Remove(OnPurchaseComplete);
    }

    protected override void InitializeData() => _data = LoadData<OneTimeOfferData>(DATA_NAME) ?? new OneTimeOfferData();

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.PurchasingManager.onPurchaseComplete.Add(OnPurchaseComplete);
    }

    protected override void OnSaveData() => SaveData(_data);

    private void OnPurchaseComplete(StoreProduct product)
    {
        // The event reports other products too; only the offer of the current step counts.
        if (product.Id != CurrentOffer.Id)
            return;

        _data.lastBuy = DateHelper.DateTimeNow;
        DataUpdated();
    }
}

/// <summary>The device's local time of the last purchase.</summary>
public sealed class OneTimeOfferData
{
    /// <summary>
    /// The minimum date means the offer has not been bought yet.
    /// </summary>
    public DateTime lastBuy = DateTime.MinValue;
}
