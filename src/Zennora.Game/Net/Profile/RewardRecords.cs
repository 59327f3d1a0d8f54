/*
 * Holds the saved records of the treasure chest, the star chest, the wheel of fortune and the
 * lives inbox. They are independent of each other and carry only values and their limits; the
 * first three are single sections of ClientProfile, while inbox items form a list there.
 */
using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

[Strict]
public sealed class TreasureChestProgress
{
    public Guid EventId { get; set; }
    [Range(0, Bounds.Level)]
    public int CurrentLevel { get; set; }
    [Range(0, Bounds.Level)]
    public int ChestLevelReadyToOpen { get; set; }

    /// <summary>The player's level when this record was made.</summary>
    [Range(0, Bounds.Level)]
    public int EventStartLevel { get; set; }

    public bool EventWasShown { get; set; }
    public bool EventWasPassed { get; set; }
}

[Strict]
public sealed class StarChestProgress
{
    [Range(0, Bounds.Count)]
    public int TotalStars { get; set; }
    [Range(0, Bounds.Count)]
    public int OpenedChestsCount { get; set; }
    public bool ClaimAllRewards { get; set; }
}

[Strict]
public sealed class WheelOfFortune
{
    /// <summary>When the last free spin was taken.</summary>
    public DateTime LastCompletedTime { get; set; }

    public bool WasPaid { get; set; }
    public bool PaidSpinAvailable { get; set; }
    /// <summary>
    /// The limits cover both halves of an entry: a key has at most 256 characters, and its count
    /// runs from 0 to 100,000,000.
    /// </summary>
    [MaxLength(Bounds.Items), Each(Minimum = 0, Maximum = Bounds.Count, MaxLength = Bounds.Text)]
    public Dictionary<string, int> SpinsByConfigId { get; set; } = [];
}

/// <summary>A life that has been received and not yet collected.</summary>
[Strict]
public sealed class InboxItem
{
    /// <summary>
    /// An unset type is Coins, the member numbered 0, so whoever creates an item must set it.
    /// </summary>
    public RewardType Type { get; set; }
    [Range(0, Bounds.Lives)]
    public int Count { get; set; }

    /// <summary>The sender's name.</summary>
    [MaxLength(Bounds.Text)]
    public string? Source { get; set; }
}
