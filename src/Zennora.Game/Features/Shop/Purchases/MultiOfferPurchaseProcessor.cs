using Zennora.Game.Content.Configs;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The paid packs of the multi-pack offer. The offer itself hears the purchase and marks the pack as taken.</summary>
public sealed class MultiOfferPurchaseProcessor : BasePurchaseProcessor
{
    public MultiOfferPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.multiOffers.configs.SelectMany(offer => offer.packs)
            .Where(pack => pack.type != MultiOfferPackType.Free).Select(pack => pack.id));

    public override bool ProcessPurchase(StoreProduct product)
    {
        if (!_purchases.Contains(product.Id))
        {
            Log.Error(Channel.Purchasing, $"Not found data for starter purchase: {product.Id}");
            return false;
        }

        if (Configs.multiOffers.GetPackConfig(product.Id) is not { } pack)
            return Missing(product.Id);

        var rewards = pack.rewards.Select(reward => reward.Clone()).ToList();
        Grant(rewards, invokeChangeValues: false);
        _managersContexts.PayerStatusManager.SetMaxPayAmount(pack.priceWithDiscount);
        ShowAchieveAnimation(rewards);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (Configs.multiOffers.GetPackConfig(product.Id) is not { } pack)
            Log.Error(Channel.Purchasing, string.Format(StarterDataMissing, product.Id));
        else
            Report(product, [.. pack.rewards], Source.MultiOffer);
    }

    public override decimal GetPrice(string id)
    {
        if (Configs.multiOffers.GetPackConfig(id) is { } pack)
            return (decimal)pack.priceWithDiscount;

        Missing(id);
        return 0;
    }
}
