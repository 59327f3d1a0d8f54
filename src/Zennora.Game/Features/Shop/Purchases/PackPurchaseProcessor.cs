/*
 * Sells packs that hold a list of rewards plus a coin amount. The generic base finds the pack by
 * product id, grants its contents, records the cost and reports it; the sealed classes at the end
 * choose the configuration, the log texts and level, and the analytics source. The pack is looked
 * up afresh in each call, so granting and reporting share no state.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>A pack of rewards and coins, granted rewards first and coins last in one call of the reward routine.</summary>
public abstract class PackPurchaseProcessor<T> : BasePurchaseProcessor where T : PackData
{
    private readonly PackConfigs<T> _configs;

    protected PackPurchaseProcessor(ManagersContexts managersContexts, PackConfigs<T> configs) : base(managersContexts)
    {
        _configs = configs;
        _purchases.AddRange(configs.configs.Select(pack => pack.id));
    }

    /// <summary>The text logged for an id that this type does not list; null when the type does not ask.</summary>
    protected virtual string? NotListed => null;

    /// <summary>
    /// Chooses the level Complain logs at: warning when true, error otherwise. The outcome of the
    /// purchase is the same.
    /// </summary>
    protected virtual bool Warns => false;

    protected abstract Source Source { get; }

    protected virtual string AnalyticsMissing => StarterDataMissing;

    public override bool ProcessPurchase(StoreProduct product)
    {
        // With NotListed null, as for bank bundles, this check is skipped and the configuration
        // lookup alone decides.
        if (NotListed is { } message && !_purchases.Contains(product.Id))
            return Complain(message + product.Id);
        if (_configs.GetConfig(product.Id) is not { } pack)
            return Complain($"Product with id {product.Id} is null");

        var rewards = Contents(pack);
        Grant(rewards, invokeChangeValues: false);
        _managersContexts.PayerStatusManager.SetMaxPayAmount(pack.cost);
        ShowAchieveAnimation(rewards);
        return true;
    }

    public override void SendAnalytics(StoreProduct product)
    {
        if (_configs.GetConfig(product.Id) is not { } pack)
        {
            Complain(string.Format(AnalyticsMissing, product.Id));
            return;
        }

        // Contents builds a new list here, so the report does not hold the reward objects that
        // were granted.
        Report(product, Contents(pack), Source);
        AfterReport(pack);
    }

    public override decimal GetPrice(string id)
    {
        if (_configs.GetConfig(id) is { } pack)
            return (decimal)pack.cost;

        Complain($"Product with id {id} is null");
        return 0;
    }

    /// <summary>
    /// Runs only once a report has been sent, since a missing pack returns earlier.
    /// </summary>
    protected virtual void AfterReport(T pack) { }

    /// <summary>
    /// Two rewards and a coinsCount of 500 give three entries, the 500 coins last. A coinsCount of
    /// 0 still adds a coin entry.
    /// </summary>
    private static List<Reward> Contents(T pack) => [.. pack.rewards.Select(reward => reward.Clone()), Coins(pack.coinsCount)];

    /// <summary>
    /// Returns false so that ProcessPurchase can return it directly; the other callers ignore the
    /// result.
    /// </summary>
    private bool Complain(string message)
    {
        if (Warns)
            Log.Warning(Channel.Purchasing, message);
        else
            Log.Error(Channel.Purchasing, message);
        return false;
    }
}

public sealed class StarterPurchaseProcessor(ManagersContexts managersContexts)
    : PackPurchaseProcessor<StarterPackData>(managersContexts, managersContexts.GameConfigs.starterPacks)
{
    protected override string NotListed => "Not found data for starter purchase: ";

    protected override Source Source => Source.StarterPack;
}

/// <summary>
/// Differs from the starter pack in logging its missing data as warnings and in having its own
/// analytics text.
/// </summary>
public sealed class PromoPurchaseProcessor(ManagersContexts managersContexts)
    : PackPurchaseProcessor<PromoPackData>(managersContexts, managersContexts.GameConfigs.promoPacks)
{
    protected override string NotListed => "Not found data for promo purchase: ";

    protected override bool Warns => true;

    protected override Source Source => Source.PromoPack;

    protected override string AnalyticsMissing => "Promo shop data not found for: {0} \n Analytics not sended.";
}

/// <summary>
/// Leaves NotListed null, and after the report raises the stored maximum payment if this cost
/// exceeds it.
/// </summary>
public sealed class BankBundlePacksPurchaseProcessor(ManagersContexts managersContexts)
    : PackPurchaseProcessor<BankBundlePackItemData>(managersContexts, managersContexts.GameConfigs.bundlePackItems)
{
    protected override Source Source => Source.Bank;

    protected override void AfterReport(BankBundlePackItemData pack) => SaveMaxPay(pack.cost);
}
