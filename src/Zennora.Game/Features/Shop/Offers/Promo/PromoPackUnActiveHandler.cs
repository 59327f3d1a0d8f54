using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>No promo offer: the player counts as a non-payer again, and the next purchase of any kind brings the offer back.</summary>
public sealed class PromoPackUnActiveHandler(ManagersContexts managersContexts) : PromoPackBaseHandler(managersContexts)
{
    public override bool PromoActive => false;

    private PayerStatusManager Payers => _managersContexts.PayerStatusManager;

    public override void Init(PromoPack data)
    {
        base.Init(data);
        if (data.Status != PromoPackStatus.InActive)
        {
            OnPromoDataChanged.Invoke(new PromoPack());
            Payers.SetPromoPayerStatus(PromoPayerStatus.NotPayer);
        }

        if (!Disposed)
            Payers.OnMakePurchase.Add(Activate);
    }

    public override void Dispose()
    {
        base.Dispose();
        Payers.OnMakePurchase.Remove(Activate);
    }

    private void Activate() => OnNextState.Invoke();
}
