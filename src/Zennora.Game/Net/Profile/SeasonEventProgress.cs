/*
 * Keeps the player's stars, claimed and purchased rewards and premium pass for the season event.
 * The pass carries its own event id beside ActiveEventId, so Active alone does not tell which
 * event it was bought for.
 */
using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

[Strict]
public sealed class SeasonEventProgress
{
    [Range(0, Bounds.Count)]
    public int TotalStars { get; set; }
    public SeasonEventPremiumStatus Premium { get; set; } = new();
    public Guid ActiveEventId { get; set; }
    [MaxLength(Bounds.Items)]
    public List<Guid> ClaimedRewards { get; set; } = [];
    [MaxLength(Bounds.Items)]
    public List<Guid> PurchasedRewards { get; set; } = [];
    public Guid LastClaimedBonusStage { get; set; }
}

[Strict]
public sealed class SeasonEventPremiumStatus
{
    /// <summary>The event that the pass was bought for.</summary>
    public Guid Id { get; set; }

    public bool Active { get; set; }
}
