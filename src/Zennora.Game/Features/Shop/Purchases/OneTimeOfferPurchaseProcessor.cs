namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The coins sold beside the offer of more moves: each step of that offer has its own.</summary>
public sealed class OneTimeOfferPurchaseProcessor : BasePurchaseProcessor
{
    public OneTimeOfferPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.match2.Match2.ExtraMovesPrice.Select(step => step.OneTimeOffer.Id).OfType<string>());

    public override bool ProcessPurchase(StoreProduct product)
    {
        if (!_purchases.Contains(product.Id))
        {
            Log.Error(Channel.Purchasing, $"Not found data for starter purchase: {product.Id}");
            return false;
        }

        if (Configs.match2.GetOneTimeOfferById(product.Id) is not { } offer)
            return Missing(product.Id);

        var rewards = new List<Features.Rewards.Reward> { offer.Reward.Clone() };
        Grant(rewards, invokeChangeValues: false);
        _managersContexts.PayerStatusManager.SetMaxPayAmount(offer.Price);
        ShowAchieveAnimation(rewards);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (Configs.match2.GetOneTimeOfferById(product.Id) is not { } offer)
            Log.Error(Channel.Purchasing, string.Format(StarterDataMissing, product.Id));
        else
            Report(product, [offer.Reward], Source.OneTimeOffer);
    }

    public override decimal GetPrice(string id)
    {
        if (Configs.match2.GetOneTimeOfferById(id) is { } offer)
            return (decimal)offer.Price;

        Missing(id);
        return 0;
    }
}
