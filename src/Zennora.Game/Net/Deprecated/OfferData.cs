/*
 * Holds what the old save kept about payments and timed offers. The four classes do not refer to
 * each other; AllGameDataContract carries each under its own key. Start times are integers in the
 * two pack classes but DateTime in the multi-offer.
 */
using Newtonsoft.Json;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Deprecated;

public sealed class PayerStatusData
{
    [JsonProperty("pps")] public PromoPayerStatus promoPayerStatus;
    [JsonProperty("mpa")] public float maxPayAmount;
    [JsonProperty("lpa")] public float lastPayAmount;
    [JsonProperty("pc")] public int paymentsCount;
}

public sealed class StarterPackLocalData
{
    public string? id;
    [JsonProperty("st")] public int startTime;
    [JsonProperty("dur")] public int duration;
}

/// <summary>
/// A pack names its neighbours by id only, and either id may be null.
/// </summary>
public sealed class PromoPackLocalData
{
    public string? id;
    [JsonProperty("st")] public int startTime;
    [JsonProperty("dur")] public int duration;
    [JsonProperty("nx")] public string? nextPackId;
    [JsonProperty("pr")] public string? prevPackId;
    public PromoPackStatus status;
}

public sealed class MultiOfferLocalData
{
    [JsonProperty("shc")] public int ShownCount;
    [JsonProperty("mp")] public float MaxPayment;
    [JsonProperty("pdo")] public bool PaymentsDuringOffer;
    /// <summary>
    /// The key "mpd" is this flag, while "mpdt" is the date below, so a slip of one letter reads
    /// the wrong kind of value.
    /// </summary>
    [JsonProperty("mpd")] public bool MaxPaymentDecreased;
    [JsonProperty("cds")] public bool CooldownStarted;
    [JsonProperty("cid")] public Guid CurrentMultiOfferId;
    /// <summary>
    /// Stays an empty list, not null, when the key is absent.
    /// </summary>
    [JsonProperty("pta")] public List<string> PacksToAchieve = [];
    [JsonProperty("mpdt")] public DateTime MaxPaymentDate;
    [JsonProperty("mosd")] public DateTime MultiOfferStartDate;
    [JsonProperty("mosrd")] public DateTime MultiOfferStartReloadingDate;
}
