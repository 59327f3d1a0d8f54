/*
 * Holds the entry rules, bot score range, schedule and leagues of the tournament. The lists start
 * empty, so a model without them can still be looped over.
 */
namespace Zennora.Game.Net.Design;

/// <summary>The players' league tournament.</summary>
public sealed class TopScoreSettings : DesignEntity
{
    public bool Enabled { get; set; }
    public int RequiredLevel { get; set; }
    public int Segments { get; set; }
    public int GroupSize { get; set; }
    public int MinBotScore { get; set; }
    public int MaxBotScore { get; set; }
    public string? MinClientVersion { get; set; }

    /// <summary>Nobody joins an occurrence that ends sooner than this.</summary>
    public TimeSpan RemainTimeToShow { get; set; }

    public List<TopScoreEventSchedule> Schedule { get; set; } = [];
    public List<TopScoreLeague> Leagues { get; set; } = [];
}

public sealed class TopScoreEventSchedule : NumberedEventSchedule;

/// <summary>
/// Fixes the reward type of the shared League base, so Rewards here is a list of
/// TopScoreLeagueReward and cannot take a club reward.
/// </summary>
public sealed class TopScoreLeague : League<TopScoreLeagueReward>;

public sealed class TopScoreLeagueReward : PlaceReward;
