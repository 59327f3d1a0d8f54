/*
 * Runs the offer while a pack is for sale. A tick each second and each completed purchase decide
 * whether to step along the chain, through Take, or to leave this status, through OnNextState or
 * OnPrevState, which the manager answers by replacing the handler. Init must come after the
 * manager has attached its listeners, because the first tick runs inside it.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop.Purchases;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>A pack is on offer: buying it moves along the chain, letting it run out moves back, any other purchase restarts it.</summary>
public sealed class PromoPackActiveHandler(ManagersContexts managersContexts) : PromoPackBaseHandler(managersContexts)
{
    public override bool PromoActive => true;

    private PurchasingManager Purchasing => _managersContexts.PurchasingManager;

    public override void Init(PromoPack data)
    {
        base.Init(data);
        // Must come before StartTimer: its first tick can get this handler disposed, and a
        // listener added after that would never be removed.
        Purchasing.onPurchaseComplete.Add(PurchaseComplete);
        StartTimer(OnTimerTick);
    }

    public override void Dispose()
    {
        base.Dispose();
        Purchasing.onPurchaseComplete.Remove(PurchaseComplete);
        Ticks.ONE_SECOND_TICK -= OnTimerTick;
    }

    private void OnTimerTick()
    {
        var seconds = Manager.TimeToUpdate;
        OnTimeToUpdateChanged.Invoke(seconds);
        // The time is cut to whole seconds, so 0.9 seconds left already counts as 0 and ends the
        // pack.
        if (seconds <= 0)
            SetPrevPack();
    }

    private void PurchaseComplete(StoreProduct product)
    {
        if (string.Equals(product.Id, Data.Id, StringComparison.Ordinal))
            SetNextPack();
        else
            Data.StartTime = DateHelper.TimeUtcNow;
    }

    private void SetNextPack()
    {
        var current = Configs.GetConfig(Data.Id);
        if (current?.buyAction == PromoBuyAction.Waiting)
        {
            OnNextState.Invoke();
            return;
        }

        // An unknown current pack also arrives here, as null, and Step then starts from the first
        // configuration.
        Take(Step(current, Data.NextPackId));
    }

    private void SetPrevPack()
    {
        var current = Configs.GetConfig(Data.Id);
        if (current?.timeOutAction == PromoTimeOutAction.StarterPack)
        {
            OnPrevState.Invoke();
            return;
        }

        // After a wait PrevPackId holds the bought pack's own id, so this step offers that pack
        // again with a fresh duration.
        Take(Step(current, Data.PrevPackId));
    }

    // The chain moves on whether or not the pack it reaches is switched on, so that a step always ends.
    private PromoPackData? Step(PromoPackData? current, string? nextId) =>
        (current == null ? null : Configs.GetConfig(nextId)) ?? Configs.configs.FirstOrDefault();

    private void Take(PromoPackData? pack)
    {
        // Only an empty configuration list leads here; the record then stays unchanged.
        if (pack == null)
            return;

        Data.Id = pack.id;
        Data.Duration = Bounds.Saturated(TimeSpan.FromSeconds(pack.duration));
        Data.NextPackId = pack.nextPackId;
        Data.PrevPackId = pack.prevPackId;
        Data.StartTime = DateHelper.TimeUtcNow;
        Data.Status = PromoPackStatus.Active;
        // The record is complete before either event goes out, and the manager stores it before
        // listeners hear of the new pack and read it back.
        OnPromoDataChanged.Invoke(Data);
        OnPromoPackChanged.Invoke(pack);
    }
}
