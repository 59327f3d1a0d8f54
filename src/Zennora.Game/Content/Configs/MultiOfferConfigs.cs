/*
 * Stores the multi offers and finds them by id, by place or by payment. SetMultiOfferConfigs fills
 * configs and derives configPacks from it, so the two change together; before that both are empty
 * and lookups by id or payment find nothing. PaymentRange.Holds ties a payment to an offer, and
 * the first match in the order of configs wins.
 */
using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Content.Configs;

public sealed class MultiOfferConfigs
{
    public MultiOfferData[] configs { get; private set; } = [];

    /// <summary>The packs of all offers, offer by offer.</summary>
    public List<MultiOfferPackData> configPacks { get; private set; } = [];

    public void SetMultiOfferConfigs(MultiOfferDataSO[] assets)
    {
        configs = assets.Records();
        configPacks = [.. configs.SelectMany(offer => offer.packs)];
    }

    public MultiOfferData? GetConfig(string? id) => Array.Find(configs, offer => offer.Id == id);

    /// <summary>
    /// A free pack with this id is passed over; the first paid one is taken.
    /// </summary>
    public MultiOfferPackData? GetPackConfig(string? id) =>
        configPacks.Find(pack => pack.id == id && pack.type == MultiOfferPackType.Paid);

    /// <summary>
    /// Null for an index outside the array, such as the count that GetConfigIndexByMaxPayment gives
    /// when no range holds.
    /// </summary>
    public PaymentRange? GetConfigPaymentRangeByIndex(int index) => configs.ElementAtOrDefault(index)?.paymentRange;

    /// <summary>Counts offers that are switched off too. The number of offers when no range holds the payment.</summary>
    public int GetConfigIndexByMaxPayment(float maxPayment) =>
        configs.TakeWhile(offer => !offer.paymentRange.Holds(maxPayment)).Count();

    /// <summary>
    /// With 0 to 5 switched off and 5 to 10 on, a payment of 3 has index 0 but finds no offer here.
    /// </summary>
    public MultiOfferData? GetConfigByMaxPayment(float maxPayment) =>
        Array.Find(configs, offer => offer.Enabled && offer.paymentRange.Holds(maxPayment));
}

public sealed class MultiOfferDataSO : ConfigContainer<MultiOfferData>;

public sealed class MultiOfferData
{
    public string Id = "";
    public bool Enabled;
    public int duration;
    public int startingDelay;
    public int cooldownDelay;
    public PaymentRange paymentRange = new();
    public List<MultiOfferPackData> packs = [];
    public Reward bonusReward = new();
}

public sealed class PaymentRange
{
    public float min;
    public float max;

    /// <summary>
    /// The upper bound is excluded, so of the ranges 0 to 5 and 5 to 10 just the second holds 5.
    /// </summary>
    public bool Holds(float payment) => min <= payment && payment < max;
}

public sealed class MultiOfferPackData
{
    public int discount;
    public float priceBase;
    public float priceWithDiscount;
    public string id = "";
    public MultiOfferPackType type;
    public List<Reward> rewards = [];

    /// <summary>A copy with a list of its own, holding the same rewards.</summary>
    public MultiOfferPackData Clone() => new()
    {
        discount = discount, priceBase = priceBase, priceWithDiscount = priceWithDiscount, id = id, type = type, rewards = [.. rewards],
    };

    /// <summary>
    /// Needs at least one reward, as an empty list throws; the pack's type is not checked.
    /// </summary>
    public Reward GetFreeReward() => rewards[0];
}

public enum MultiOfferPackType { Free, Paid }
