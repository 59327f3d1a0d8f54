/*
 * Ties four shop WindowType values to the view classes that show them, in a single Register call
 * to WindowsProvider that keeps no state here.
 */
using Zennora.Game.Features.Shop.Bank;
using Zennora.Game.Features.Shop.Offers;

namespace Zennora.Game.Features.Shop;

public static class ShopTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<BankWindowView>(WindowType.Bank);
        WindowsProvider.Register<PromoPackWindowView>(WindowType.PromoPackWindow);
        WindowsProvider.Register<StarterPackWindowView>(WindowType.StarterPackWindow);
        WindowsProvider.Register<MultiOfferWindowView>(WindowType.MultiOfferWindow);
    }
}
