namespace Zennora.Game.Net.Profile;

public sealed class TreasureChestProgress
{
    public Guid EventId { get; set; }
    public int CurrentLevel { get; set; }
    public int ChestLevelReadyToOpen { get; set; }

    /// <summary>The player's level when this record was made.</summary>
    public int EventStartLevel { get; set; }

    public bool EventWasShown { get; set; }
    public bool EventWasPassed { get; set; }
}

public sealed class StarChestProgress
{
    public int TotalStars { get; set; }
    public int OpenedChestsCount { get; set; }
    public bool ClaimAllRewards { get; set; }
}

public sealed class WheelOfFortune
{
    /// <summary>When the last free spin was taken.</summary>
    public DateTime LastCompletedTime { get; set; }

    public bool WasPaid { get; set; }
    public bool PaidSpinAvailable { get; set; }
    public Dictionary<string, int> SpinsByConfigId { get; set; } = [];
}

/// <summary>A life that has been received and not yet collected.</summary>
public sealed class InboxItem
{
    public RewardType Type { get; set; }
    public int Count { get; set; }

    /// <summary>The sender's name.</summary>
    public string? Source { get; set; }
}
