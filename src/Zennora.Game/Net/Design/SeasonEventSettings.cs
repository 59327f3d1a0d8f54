/*
 * Describes the seasonal events in two lists: Schedule says when an event runs, Events what it
 * contains. Entries of both carry a SeasonEventType, the value they have in common. An event's
 * stages hold the free and premium rewards.
 */
namespace Zennora.Game.Net.Design;

public sealed class SeasonEventSettings : DesignEntity
{
    public bool Enabled { get; set; }
    public string? MinClientVersion { get; set; }

    /// <summary>How long after a season's end its furniture can still be bought.</summary>
    public TimeSpan RenovationPurchaseOvertime { get; set; }

    public List<SeasonEventSchedule> Schedule { get; set; } = [];
    public List<SeasonEventInfo> Events { get; set; } = [];
}

public sealed class SeasonEventSchedule : EventSchedule
{
    public SeasonEventType Type { get; set; }
}

/// <summary>
/// Describes a kind of season rather than one occurrence, so it has no dates; those are in
/// SeasonEventSchedule.
/// </summary>
public sealed class SeasonEventInfo : DesignEntity
{
    public SeasonEventType Type { get; set; }
    public string? LocalizationKey { get; set; }
    public string? PrefabName { get; set; }

    /// <summary>They arrive in any order.</summary>
    public List<SeasonEventStage> Stages { get; set; } = [];
}

public sealed class SeasonEventStage : DesignEntity
{
    /// <summary>Counted from the start of the season.</summary>
    public int TargetStars { get; set; }

    /// <summary>
    /// Since stages come unordered, a position in the list must not be taken for the stage number.
    /// </summary>
    public int OrdinalId { get; set; }
    public List<Reward> FreeRewards { get; set; } = [];
    public List<Reward> PremiumRewards { get; set; } = [];
}

/// <summary>
/// Numbered implicitly from Christmas = 0 to ThanksgivingDay = 7. Inserting a member in the middle
/// shifts those after it, and a missing Type reads as Christmas.
/// </summary>
public enum SeasonEventType
{
    Christmas,
    ChineseNewYear,
    ValentineDay,
    StPatrickDay,
    Easter,
    IndependenceDay,
    Halloween,
    ThanksgivingDay,
}
