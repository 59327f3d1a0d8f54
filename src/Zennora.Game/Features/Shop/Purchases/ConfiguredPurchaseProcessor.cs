/*
 * Runs a purchase whose product is one configuration record of type T. Subclasses supply the
 * lookup, price and reward lists, and this class orders the steps: check, grant, record the
 * payment, show.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>A type whose products are each one record of a configuration: its price and what it grants come from there.</summary>
public abstract class ConfiguredPurchaseProcessor<T>(ManagersContexts managersContexts) : BasePurchaseProcessor(managersContexts)
    where T : class
{
    protected abstract Source Source { get; }

    public override bool ProcessPurchase(StoreProduct product) => ProcessConfigured(product);

    protected bool ProcessConfigured(StoreProduct product)
    {
        // Two separate checks: the id must be among those listed by the constructor, and Find must
        // still return a record for it.
        if (!_purchases.Contains(product.Id))
        {
            Log.Error(Channel.Purchasing, $"Not found data for starter purchase: {product.Id}");
            return false;
        }

        if (Find(product.Id) is not { } config)
            return Missing(product.Id);

        var rewards = Granted(config);
        // An empty list skips the grant and the window, yet the payment is recorded and the
        // purchase succeeds, as with the season pass.
        if (rewards.Count > 0)
            Grant(rewards, invokeChangeValues: false);
        _managersContexts.PayerStatusManager.SetMaxPayAmount(Price(config));
        if (rewards.Count > 0)
            ShowAchieveAnimation(rewards);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (Find(product.Id) is not { } config)
            Log.Error(Channel.Purchasing, string.Format(StarterDataMissing, product.Id));
        else
            Report(product, Reported(config), Source);
    }

    public override decimal GetPrice(string id)
    {
        if (Find(id) is { } config)
            return (decimal)Price(config);

        Missing(id);
        return 0;
    }

    protected abstract T? Find(string id);

    protected abstract float Price(T config);

    /// <summary>What the purchase grants, as copies; nothing for a product that something else grants.</summary>
    protected abstract List<Reward> Granted(T config);

    /// <summary>
    /// Feeds analytics only and may differ from Granted: the season pass reports its reward but
    /// grants an empty list.
    /// </summary>
    protected abstract List<Reward> Reported(T config);
}
