/*
 * Carries a score event that is played in leagues. Finishing a level reports new points and
 * returns the player's group, segment and place; completing the event returns the next league and
 * a reward. TopScoreProgress is the standing record inside ServerProfile, with its participations
 * told apart by EventId.
 */
namespace Zennora.Game.Net.Protocol.LiveEvents;

/// <summary>
/// With 80 points in total, of which 50 are acknowledged, Score is 30; sending 80 would count the
/// 50 twice.
/// </summary>
public sealed class TopScoreFinishLevelRequest : IRequest<TopScoreFinishLevelResult>
{
    public Guid EventId { get; set; }

    /// <summary>Only what the server has not yet acknowledged, not the total.</summary>
    public int Score { get; set; }
}

public sealed class TopScoreFinishLevelResult
{
    public int GroupId { get; set; }
    public int Segment { get; set; }
    public double UserPower { get; set; }
    public int Place { get; set; }
}

public sealed class TopScoreCompleteEventResult
{
    public int NextLeague { get; set; }

    /// <summary>A reward of the design model; empty for none.</summary>
    public Guid RewardId { get; set; }
}

public sealed class TopScoreGetLeaderboardResult
{
    public List<LeaderboardMember> Members { get; set; } = [];
}

public sealed class TopScoreProgress
{
    public double UserPower { get; set; }
    public int CurrentLeague { get; set; }
    public int Segment { get; set; }
    public List<TopScoreParticipation> Participation { get; set; } = [];
}

public sealed class TopScoreParticipation
{
    public Guid EventId { get; set; }
    public int League { get; set; }
    public int Score { get; set; }
    public bool IsCompleted { get; set; }
}
