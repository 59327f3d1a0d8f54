using Zennora.Game.Features.Shop.Bank;

namespace Zennora.Game.Features.Shop;

public static class ShopTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<BankWindowView>(WindowType.Bank);
    }
}
