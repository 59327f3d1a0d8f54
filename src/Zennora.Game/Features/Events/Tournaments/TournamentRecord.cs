using Newtonsoft.Json;

namespace Zennora.Game.Features.Events.Tournaments;

/// <summary>What every tournament keeps of the event it takes part in.</summary>
public abstract class TournamentRecord
{
    public Guid EventId { get; set; }
    public long AnalyticsId { get; set; }
    public int GroupId { get; set; }
    public int UserPower { get; set; }
    public bool IsIntroduced { get; set; }
    public bool RulesWasShown { get; set; }
    public int TicketsToReport { get; set; }
    public Guid RewardId { get; set; }
    public bool IsCompleted { get; set; }

    /// <summary>The place in the group, stored under the event's own name for it; -1 until the server has ranked it.</summary>
    [JsonIgnore]
    public abstract int Position { get; set; }

    /// <summary>The place shown the last time the board was open.</summary>
    [JsonIgnore]
    public abstract int PreviousPosition { get; set; }
}

/// <summary>The record of a tournament that is played in leagues.</summary>
public abstract class LeagueTournamentRecord : TournamentRecord
{
    public int LeagueID { get; set; }
    public int Segment { get; set; }
    public bool ChangeLeagueWasShown { get; set; }
    public int CurrentScore { get; set; }
}
