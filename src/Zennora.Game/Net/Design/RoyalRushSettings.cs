namespace Zennora.Game.Net.Design;

public sealed class RoyalRushSettings : DesignEntity
{
    public bool Enabled { get; set; }
    public int GroupSize { get; set; }
    public int MinBotScore { get; set; }
    public int MaxBotScore { get; set; }
    public string? MinClientVersion { get; set; }

    /// <summary>The race is announced exactly this many levels before the last.</summary>
    public int LevelsLeftToNotify { get; set; }

    /// <summary>Nobody joins an occurrence that ends sooner than this.</summary>
    public TimeSpan RemainTimeToShow { get; set; }

    /// <summary>Played in turn, round and round.</summary>
    public int[]? Levels { get; set; }

    public List<RoyalRushEventSchedule> Schedule { get; set; } = [];
    public List<RoyalRushReward> Rewards { get; set; } = [];
}

public sealed class RoyalRushEventSchedule : NumberedEventSchedule;

public sealed class RoyalRushReward : PlaceReward;
