/*
 * Runs the promo offer as a state machine with one handler at a time. InitData starts it once
 * content has loaded, and SetHandler picks the handler from the saved status. From then on the
 * handler's events, or a change of the promo payer status, call SetActive, SetWaiting or
 * SetUnActive, each of which disposes the old handler, attaches listeners to the new one and only
 * then calls Init. Handlers change the saved record, while this class stores it and passes the
 * news on to the views.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.States;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>
/// The timed packs for players who have paid. One pack at a time, along a chain of configurations: the status of the saved
/// record picks the handler that runs it.
/// </summary>
public sealed class PromoPackManager() : ProfileSectionManager<PromoPack>(profile => profile.PromoPack)
{
    public OneListener<int> OnTimeToUpdateChanged = new();
    public OneListener<PromoPackData> OnPromoPackChanged = new();
    public OneListener OnPromoPackRemoved = new();

    private PromoPackBaseHandler? _handler;

    public override string DATA_NAME => "PromoPack";

    public string? PackId => Data.Id;

    /// <summary>
    /// Turns negative once the time is over. It serves for packs and pauses alike, since the
    /// waiting handler writes its pause into the same StartTime and Duration.
    /// </summary>
    public int TimeToUpdate => StarterPackManager.Seconds(Data.StartTime + Data.Duration - DateHelper.TimeUtcNow);

    /// <summary>Reads the starter packs: with all of those switched off, no pack of either kind is offered.</summary>
    public bool ExistEnabled => _managersContexts.GameConfigs.starterPacks.configs.Any(pack => pack.enable);

    /// <summary>
    /// During a pause a handler exists but its PromoActive is false, so nothing is on offer.
    /// </summary>
    public bool EventAvailable => ExistEnabled && Payers.IsPromoPayer && _handler is { PromoActive: true };

    private PayerStatusManager Payers => _managersContexts.PayerStatusManager;

    protected override void OnAdopted()
    {
        // A handler keeps the record it got in Init, so a new one is made for the current Data. In
        // Startup this is left to InitData.
        if (_managersContexts.GameStateManager.Current != GameState.Startup)
            SetHandler();
    }

    public override T? OldData<T>() where T : class => OldData<T>("PromoPackData");

    public override void Dispose()
    {
        base.Dispose();
        _handler.SafeDispose();
        _handler = null;
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(InitData);
        Payers.OnPromoPayerStatusChanged.Remove(CheckPromoPayerStatus);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Add(InitData);
    }

    private void InitData()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete.Remove(InitData);
        Payers.OnPromoPayerStatusChanged.Add(CheckPromoPayerStatus);
        // Comes after the payer listener is attached, since a handler may change the payer status
        // during its Init.
        SetHandler();
    }

    private void SetHandler()
    {
        switch (Data.Status)
        {
            case PromoPackStatus.Waiting:
                SetWaiting();
                break;
            case PromoPackStatus.Active:
                SetActive();
                break;
            default:
                SetUnActive();
                break;
        }
    }

    private void CheckPromoPayerStatus(PromoPayerStatus status)
    {
        // Acts only where status and record disagree. A first purchase makes the player a payer,
        // which finds the record InActive and starts the offer.
        if (status == PromoPayerStatus.NotPayer && Data.Status != PromoPackStatus.InActive)
            SetUnActive();
        else if (status == PromoPayerStatus.Payer && Data.Status == PromoPackStatus.InActive)
            SetActive();
    }

    private void SetActive()
    {
        var handler = Replace(new PromoPackActiveHandler(_managersContexts));
        handler.OnPromoPackChanged.Add(PackChange);
        handler.OnPromoDataChanged.Add(DataChange);
        handler.OnTimeToUpdateChanged.Add(OnTimeToUpdateChanged.Invoke);
        handler.OnNextState.Add(SetWaiting);
        handler.OnPrevState.Add(SetUnActive);
        // Init may run a first tick that raises these events at once, so it has to follow every
        // Add. By the time it returns, another handler may already be in place.
        handler.Init(Data);
    }

    private void SetWaiting()
    {
        var handler = Replace(new PromoPackWaitingHandler(_managersContexts));
        handler.OnPromoPackChanged.Add(PackChange);
        handler.OnPromoDataChanged.Add(DataChange);
        handler.OnPrevState.Add(SetActive);
        handler.Init(Data);
        OnPromoPackRemoved.Invoke();
    }

    private void SetUnActive()
    {
        var handler = Replace(new PromoPackUnActiveHandler(_managersContexts));
        // Reached by a purchase of a player who already counts as a payer, for whom no status
        // change is raised.
        handler.OnNextState.Add(SetActive);
        handler.OnPromoDataChanged.Add(DataChange);
        handler.Init(Data);
        OnPromoPackRemoved.Invoke();
    }

    private T Replace<T>(T handler) where T : PromoPackBaseHandler
    {
        // The old handler may still be in the middle of raising the event that led here. Disposing
        // it removes its listeners and sets the flag that StartTimer checks after the first tick.
        _handler.SafeDispose();
        _handler = handler;
        return handler;
    }

    private void DataChange(PromoPack data)
    {
        // The unactive handler sends a new record instead of changing the old one, so the
        // reference has to be replaced, not just marked as updated.
        Data = data;
        DataUpdated();
    }

    private void PackChange(PromoPackData pack)
    {
        OnPromoPackChanged.Invoke(pack);
        Match2AnalyticsEvents.OnPromoAvailable($"{pack.Name} Pack");
        DataUpdated();
    }
}
