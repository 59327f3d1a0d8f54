using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The season pass. Only the payment is recorded here: the season unlocks its premium track when it hears the purchase.</summary>
public sealed class SeasonEventPurchaseProcessor : ConfiguredPurchaseProcessor<SeasonEventData>
{
    public SeasonEventPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.seasonEventPacks.GetConfigs().Select(pass => pass.id));

    protected override Source Source => Source.SeasonEvent;

    /// <summary>
    /// A pass that no running season can take, one bought as a season ended or a second one, is left with the store, which
    /// offers it again at the next start, rather than being paid for and lost.
    /// </summary>
    public override bool ProcessPurchase(StoreProduct product)
    {
        if (product.Id == SeasonEventManager.PurchaiseId && !_managersContexts.SeasonEventManager.CanTakePremium)
        {
            Log.Info(Channel.Purchasing, $"[SeasonEventPurchaseProcessor] No running season takes {product.Id} now");
            return false;
        }

        return ProcessConfigured(product);
    }

    protected override SeasonEventData? Find(string id) => Configs.seasonEventPacks.GetConfigById(id);

    protected override float Price(SeasonEventData config) => config.price;

    protected override List<Reward> Granted(SeasonEventData config) => [];

    protected override List<Reward> Reported(SeasonEventData config) => [config.reward];
}
