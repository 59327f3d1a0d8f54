/*
 * Describes a purchasable server promotion: its items, prices, the segment of players and the
 * triggers tied to it. A pack reaches its triggers through ServerPromoPackTrigger entries, not
 * directly.
 */
namespace Zennora.Game.Net.Design.Promos;

public sealed class ServerPromoPack : DesignEntity
{
    public string? Name { get; set; }
    public int OrdinalId { get; set; }
    public List<Reward> Items { get; set; } = [];
    public Reward? MainReward { get; set; }
    public string? BundleId { get; set; }
    public ServerPromoSegment? Segment { get; set; }
    public double Price { get; set; }
    public double FullPrice { get; set; }
    public int Discount { get; set; }
    public int MaxPaymentsCount { get; set; }
    public List<ServerPromoPackTrigger> Triggers { get; set; } = [];
}

public sealed class ServerPromoSegment : DesignEntity
{
    public int OrdinalId { get; set; }
    public string? Name { get; set; }
    public double MinValue { get; set; }
    public double MaxValue { get; set; }

    /// <summary>
    /// A segment named Low from 0 to 5 reads "Low Min: 0 - Max: 5".
    /// </summary>
    public override string ToString() => $"{Name} Min: {MinValue} - Max: {MaxValue}";
}

/// <summary>
/// Links one pack to one trigger. The ids are plain values, but either object may be null, so check
/// before following it.
/// </summary>
public sealed class ServerPromoPackTrigger
{
    public Guid ServerPromoPackId { get; set; }
    public ServerPromoPack? ServerPromoPack { get; set; }
    public Guid ServerPromoTriggerId { get; set; }
    public ServerPromoTrigger? ServerPromoTrigger { get; set; }
}
