namespace Zennora.Game.Net.Protocol.LiveEvents;

public sealed class TopTeamFinishLevelRequest : IRequest<TopTeamFinishLevelResult>
{
    public Guid EventId { get; set; }

    /// <summary>Only what the server has not yet acknowledged, not the total.</summary>
    public int Score { get; set; }
}

public sealed class TopTeamFinishLevelResult
{
    public int GroupId { get; set; }
    public int Place { get; set; }
    public int Segment { get; set; }
    public double TeamPower { get; set; }
}

public sealed class TopTeamCompleteEventResult
{
    public int NextLeague { get; set; }

    /// <summary>A reward of the design model; empty for none.</summary>
    public Guid RewardId { get; set; }
}

/// <summary>The server's own record of a club.</summary>
public sealed class TopTeamProgress
{
    public int League { get; set; }
    public Guid EventId { get; set; }
    public int Score { get; set; }
    public double Power { get; set; }
    public int ParticipationCount { get; set; }
    public int Segment { get; set; }
    public double MovingPower { get; set; }
}
