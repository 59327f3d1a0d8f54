/*
 * Sells the coin items of the coin shop: the product id leads to an item, whose coin value becomes
 * a single reward and whose price is the payment. Each method looks the item up again, so none
 * depends on an earlier call.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Purchases;

public sealed class CoinsPurchaseProcessor : BasePurchaseProcessor
{
    public CoinsPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.coinShop.coinShopItems.Select(item => item.id));

    public override bool ProcessPurchase(StoreProduct product)
    {
        // The lookup comes before any change, so an unknown id is refused with nothing granted or
        // recorded.
        if (Configs.coinShop.GetItemData(product.Id) is not { } item)
            return Missing(product.Id);

        List<Reward> rewards = [Coins(item.coinValue)];
        _managersContexts.PayerStatusManager.SetMaxPayAmount(item.price);
        Grant(rewards, invokeChangeValues: true);
        ShowAchieveAnimation(rewards);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (Configs.coinShop.GetItemData(product.Id) is not { } item)
        {
            Log.Error(Channel.Purchasing, string.Format(CoinDataMissing, product.Id));
            return;
        }

        Report(product, [Coins(item.coinValue)], Source.Bank);
        SaveMaxPay(item.price);
    }

    /// <summary>
    /// An unknown id logs an error and yields 0, which callers cannot tell from a configured price
    /// of 0.
    /// </summary>
    public override decimal GetPrice(string id)
    {
        if (Configs.coinShop.GetItemData(id) is { } item)
            return (decimal)item.price;

        Missing(id);
        return 0;
    }
}
