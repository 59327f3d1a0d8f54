namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The season pass. Only the payment is recorded here: the season unlocks its premium track when it hears the purchase.</summary>
public sealed class SeasonEventPurchaseProcessor : BasePurchaseProcessor
{
    public SeasonEventPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.seasonEventPacks.GetConfigs().Select(pass => pass.id));

    public override bool ProcessPurchase(StoreProduct product)
    {
        if (!_purchases.Contains(product.Id))
        {
            Log.Error(Channel.Purchasing, $"Not found data for starter purchase: {product.Id}");
            return false;
        }

        if (Configs.seasonEventPacks.GetConfigById(product.Id) is not { } pass)
            return Missing(product.Id);

        _managersContexts.PayerStatusManager.SetMaxPayAmount(pass.price);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (Configs.seasonEventPacks.GetConfigById(product.Id) is not { } pass)
            Log.Error(Channel.Purchasing, string.Format(StarterDataMissing, product.Id));
        else
            Report(product, [pass.reward], Source.SeasonEvent);
    }

    public override decimal GetPrice(string id)
    {
        if (Configs.seasonEventPacks.GetConfigById(id) is { } pass)
            return (decimal)pass.price;

        Missing(id);
        return 0;
    }
}
