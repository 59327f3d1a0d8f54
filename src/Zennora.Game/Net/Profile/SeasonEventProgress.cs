namespace Zennora.Game.Net.Profile;

public sealed class SeasonEventProgress
{
    public int TotalStars { get; set; }
    public SeasonEventPremiumStatus Premium { get; set; } = new();
    public Guid ActiveEventId { get; set; }
    public List<Guid> ClaimedRewards { get; set; } = [];
    public List<Guid> PurchasedRewards { get; set; } = [];
    public Guid LastClaimedBonusStage { get; set; }
}

public sealed class SeasonEventPremiumStatus
{
    /// <summary>The event that the pass was bought for.</summary>
    public Guid Id { get; set; }

    public bool Active { get; set; }
}
