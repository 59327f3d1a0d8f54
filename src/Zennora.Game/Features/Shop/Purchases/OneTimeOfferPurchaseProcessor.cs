/*
 * Maps the one-time offer of each extra-moves step to the configured purchase flow, with a single
 * reward per offer.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Purchases;

/// <summary>The coins sold beside the offer of more moves: each step of that offer has its own.</summary>
public sealed class OneTimeOfferPurchaseProcessor : ConfiguredPurchaseProcessor<OneTimeOffer>
{
    /// <summary>
    /// OfType drops null ids, so a step whose offer has no id adds nothing to the list.
    /// </summary>
    public OneTimeOfferPurchaseProcessor(ManagersContexts managersContexts) : base(managersContexts) =>
        _purchases.AddRange(Configs.match2.Match2.ExtraMovesPrice.Select(step => step.OneTimeOffer.Id).OfType<string>());

    protected override Source Source => Source.OneTimeOffer;

    protected override OneTimeOffer? Find(string id) => Configs.match2.GetOneTimeOfferById(id);

    protected override float Price(OneTimeOffer config) => config.Price;

    /// <summary>
    /// A clone goes to the reward routine, so the configuration's own reward object is not handed
    /// over.
    /// </summary>
    protected override List<Reward> Granted(OneTimeOffer config) => [config.Reward.Clone()];

    protected override List<Reward> Reported(OneTimeOffer config) => [config.Reward];
}
