/*
 * Puts the promo pack on the main screen and ties it to PromoPackManager. Mediate subscribes to
 * the manager's events and then sets the first visibility from EventAvailable; after that the
 * events alone show or hide the item. Show fills in the discount from the pack that PackId names.
 */
using System.Globalization;
using Zennora.Game.Content.Configs;
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Shop.Offers;

public sealed class MainScreenPromoPackItemView(Node root) : OfferHudItemView(root, "shop/bank_icon_04", timed: false)
{
    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenPromoPackItemMediator();
}

/// <summary>Shows while a promo pack is on offer, with its discount; a tap opens it.</summary>
public sealed class MainScreenPromoPackItemMediator : BaseMainScreenItemMediator<MainScreenPromoPackItemView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.PromoPack;

    private PromoPackManager Promo => _managersContexts.PromoPackManager;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        WhileMediated.Add(Promo.OnPromoPackRemoved, Target.Hide);
        WhileMediated.Add(Promo.OnPromoPackChanged, PackChange);
        WhileMediated.Add(Target.OnClick, () => _managersContexts.WindowsManager.ForceOpen(WindowType.PromoPackWindow));
        // The events tell only of later changes, so the present state has to be read once here.
        if (Promo.EventAvailable)
            Target.Show();
        else
            Target.Hide();
    }

    protected override void Show()
    {
        // A discount of 30 reads "-30%". With no configuration for the id, the text stays as it
        // was.
        if (_managersContexts.GameConfigs.promoPacks.GetConfig(Promo.PackId) is { } pack)
            Target.Discount = string.Format(CultureInfo.InvariantCulture, "-{0}%", pack.discount);
    }

    /// <summary>
    /// The argument is not needed: the active handler writes the new id before it raises the event,
    /// so PackId is already current.
    /// </summary>
    private void PackChange(PromoPackData pack) => Target.Show();
}
