using Newtonsoft.Json;
using Zennora.Game.Features.Events.Tournaments;

namespace Zennora.Game.Features.Events.Leagues;

public sealed class TopScoresData : ITournamentRecord
{
    public Guid EventId { get; set; }
    public long AnalyticsId { get; set; }
    public int LeagueID { get; set; }
    public int GroupId { get; set; }
    public int Segment { get; set; }
    public int UserPower { get; set; }
    public bool IsIntroduced { get; set; }
    public bool RulesWasShown { get; set; }
    public bool ChangeLeagueWasShown { get; set; }
    public int TicketsToReport { get; set; }
    public int CurrentScore { get; set; }
    public int PlayerPosition { get; set; } = -1;
    public int PreviousPlayerPosition { get; set; }
    public Guid RewardId { get; set; }
    public bool IsCompleted { get; set; }

    [JsonIgnore]
    int ITournamentRecord.Position
    {
        get => PlayerPosition;
        set => PlayerPosition = value;
    }

    [JsonIgnore]
    int ITournamentRecord.PreviousPosition
    {
        get => PreviousPlayerPosition;
        set => PreviousPlayerPosition = value;
    }
}

public sealed class TopTeamData : ITournamentRecord
{
    public Guid EventId { get; set; }
    public long AnalyticsId { get; set; }
    public int LeagueID { get; set; }
    public int GroupId { get; set; }
    public int Segment { get; set; }
    public int UserPower { get; set; }
    public bool IsIntroduced { get; set; }
    public bool RulesWasShown { get; set; }
    public bool ChangeLeagueWasShown { get; set; }
    public int TicketsToReport { get; set; }
    public int CurrentScore { get; set; }
    public int ClubPosition { get; set; } = -1;
    public int PreviousClubPosition { get; set; }
    public Guid RewardId { get; set; }
    public bool IsCompleted { get; set; }

    [JsonIgnore]
    int ITournamentRecord.Position
    {
        get => ClubPosition;
        set => ClubPosition = value;
    }

    [JsonIgnore]
    int ITournamentRecord.PreviousPosition
    {
        get => PreviousClubPosition;
        set => PreviousClubPosition = value;
    }
}
