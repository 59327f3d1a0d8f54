/*
 * Holds the group sizes, schedule and leagues of the club tournament, built on the same schedule
 * and league bases as the players' one but without bot scores or a required level.
 */
namespace Zennora.Game.Net.Design;

/// <summary>The clubs' league tournament.</summary>
public sealed class TopTeamSettings : DesignEntity
{
    public bool Enabled { get; set; }
    public int GroupSize { get; set; }
    public int MinTeamSizeToPlay { get; set; }
    public int Segments { get; set; }
    public string? MinClientVersion { get; set; }

    /// <summary>Nobody joins an occurrence that ends sooner than this.</summary>
    public TimeSpan RemainTimeToShow { get; set; }

    public List<TopTeamEventSchedule> Schedule { get; set; } = [];
    public List<TopTeamLeague> Leagues { get; set; } = [];
}

public sealed class TopTeamEventSchedule : NumberedEventSchedule;

/// <summary>
/// A separate type from TopScoreLeague, so the two tournaments' leagues cannot be mixed up.
/// </summary>
public sealed class TopTeamLeague : League<TopTeamLeagueReward>;

public sealed class TopTeamLeagueReward : PlaceReward;
