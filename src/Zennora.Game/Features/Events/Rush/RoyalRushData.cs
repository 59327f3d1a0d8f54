using Newtonsoft.Json;
using Zennora.Game.Features.Events.Tournaments;

namespace Zennora.Game.Features.Events.Rush;

public sealed class RoyalRushData : ITournamentRecord
{
    public Guid EventId { get; set; }
    public long AnalyticsId { get; set; }
    public int GroupId { get; set; }

    /// <summary>Kept for analytics; no answer of this event fills it.</summary>
    public int UserPower { get; set; }

    public bool IsAnnounced { get; set; }
    public bool IsIntroduced { get; set; }
    public bool RulesWasShown { get; set; }
    public int TicketsToReport { get; set; }

    /// <summary>Rush levels won and confirmed: the place in the level cycle.</summary>
    public int LevelIndex { get; set; }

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
