/*
 * Holds the flow shared by windows that sell a single pack; a subclass supplies the pack, its
 * discount and its decoration. ShowStart fills the view and subscribes to the store, a click
 * starts the purchase, and the outcome either closes the window or gives the button back.
 * HideStart unsubscribes and queues the follow-up action, if one was passed.
 */
using System.Globalization;
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Shop.Purchases;

namespace Zennora.Game.Features.Shop.Offers;

/// <summary>What an action may do once the window has gone. The popup chains pass none.</summary>
public abstract class PackOfferWindowData(ActionBase? callAction) : WindowData
{
    public ActionBase? CallAction => callAction;
}

public sealed class PromoPackWindowData(ActionBase? callAction = null) : PackOfferWindowData(callAction);

public sealed class StarterPackWindowData(ActionBase? callAction = null) : PackOfferWindowData(callAction);

/// <summary>Shows the pack on offer and buys it; the window goes as soon as the store has taken the purchase.</summary>
public abstract class PackOfferWindowMediator<TView, TData> : BaseWindowMediator<TView, TData>
    where TView : PackOfferWindowView where TData : PackOfferWindowData
{
    /// <summary>
    /// Remembered when the window shows, so a click buys the pack that was displayed even if Pack
    /// has changed since.
    /// </summary>
    private string _id = "";

    protected PurchasingManager Purchasing => _managersContexts.PurchasingManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK.Add(OnBuyClick);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.CLICK.Remove(OnBuyClick);
    }

    protected abstract PackData? Pack { get; }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.BuyButtonInteractable = true;
        // With no pack the window is left unfilled and the store handlers are not added.
        if (Pack is not { } pack)
            return;

        _id = pack.id;
        // Rewards are added on each showing and would pile up without this.
        Target.Clear();
        foreach (var reward in pack.rewards)
            Target.AddReward(reward, _managersContexts);
        Target.TitleLabel = pack.name.Localize(LocalesCategory.UI);
        Target.CoinsLabel.Text = pack.coinsCount.Formatted();
        Target.DiscountLabel.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", Discount(pack));
        Decorate(pack);
        Target.BuyLabel = Purchasing.GetFormattedPrice(pack.id).ToUpperInvariant();
        Purchasing.onPurchasePreComplete.Add(SuccessPurchase);
        Purchasing.onPurchaseFailed.Add(FailedPurchase);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Purchasing.onPurchasePreComplete.Remove(SuccessPurchase);
        Purchasing.onPurchaseFailed.Remove(FailedPurchase);
        // Queued on any hide, whether the pack was bought or the window just closed.
        if (Data?.CallAction is { } action)
            _managersContexts.ActionManager.AddAction(action);
    }

    /// <summary>
    /// A positive percentage: the minus is added by the label, so 30 shows as -30%.
    /// </summary>
    protected abstract int Discount(PackData pack);

    /// <summary>
    /// Called after the title, coins and discount are set, so it may replace them, but before the
    /// price, which overwrites any BuyLabel set here.
    /// </summary>
    protected abstract void Decorate(PackData pack);

    private void OnBuyClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        // Off until the store answers, so one showing cannot start two purchases at once.
        Target.BuyButtonInteractable = false;
        Purchasing.OnPurchaseClick(_id, true);
    }

    private void SuccessPurchase()
    {
        Target.BuyButtonInteractable = true;
        Close();
    }

    private void FailedPurchase()
    {
        WindowsManager.Open(WindowType.CommonInfoWindow, new PurchaseFailInfoWindowData());
        Target.BuyButtonInteractable = true;
    }
}
