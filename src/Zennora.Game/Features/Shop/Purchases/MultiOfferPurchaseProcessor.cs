/*
 * Maps multi-offer packs to the configured purchase flow of the base class, which does the
 * granting and reporting.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The paid packs of the multi-pack offer. The offer itself hears the purchase and marks the pack as taken.</summary>
public sealed class MultiOfferPurchaseProcessor : ConfiguredPurchaseProcessor<MultiOfferPackData>
{
    /// <summary>
    /// Free packs are left out, so ProcessConfigured refuses their ids even though they sit in the
    /// same configuration.
    /// </summary>
    public MultiOfferPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.multiOffers.configs.SelectMany(offer => offer.packs)
            .Where(pack => pack.type != MultiOfferPackType.Free).Select(pack => pack.id));

    protected override Source Source => Source.MultiOffer;

    protected override MultiOfferPackData? Find(string id) => Configs.multiOffers.GetPackConfig(id);

    protected override float Price(MultiOfferPackData config) => config.priceWithDiscount;

    /// <summary>
    /// Cloned because these objects go to the reward routine; Reported passes the configuration's
    /// own rewards, in a new list, to analytics.
    /// </summary>
    protected override List<Reward> Granted(MultiOfferPackData config) => [.. config.rewards.Select(reward => reward.Clone())];

    protected override List<Reward> Reported(MultiOfferPackData config) => [.. config.rewards];
}
