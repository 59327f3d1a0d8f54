namespace Zennora.Game.Net.Protocol.LiveEvents;

public sealed class RoyalRushFinishLevelRequest : IRequest<RoyalRushFinishLevelResult>
{
    public Guid EventId { get; set; }

    /// <summary>Only what the server has not yet acknowledged, not the total.</summary>
    public int LevelsCount { get; set; }
}

public sealed class RoyalRushFinishLevelResult
{
    public int GroupId { get; set; }
    public int Place { get; set; }
}

public sealed class RoyalRushCompleteEventResult
{
    /// <summary>A reward of the design model; empty for none.</summary>
    public Guid RewardId { get; set; }
}

public sealed class RoyalRushGetLeaderboardResult
{
    public List<LeaderboardMember> Members { get; set; } = [];
}

public sealed class RoyalRushProgress
{
    public int TotalLevels { get; set; }
    public List<RoyalRushParticipation> Participation { get; set; } = [];
}

public sealed class RoyalRushParticipation
{
    public Guid EventId { get; set; }
    public int Level { get; set; }
    public bool IsCompleted { get; set; }
}
