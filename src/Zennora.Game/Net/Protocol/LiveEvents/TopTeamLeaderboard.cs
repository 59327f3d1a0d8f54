/*
 * Shows a team event at two levels: TopTeamGetLeaderboardResult ranks clubs against each other,
 * and TopTeamGetMyTeamResponse lists the scores of the players within one club. The request for
 * the latter names the event but no club. In a leaderboard row, Members is a count, not a list.
 */
namespace Zennora.Game.Net.Protocol.LiveEvents;

public sealed class TopTeamGetLeaderboardResult
{
    public List<TopTeamLeaderboardMember> Clans { get; set; } = [];
}

public sealed class TopTeamLeaderboardMember
{
    public Guid Id { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public string? Language { get; set; }
    public string? Badge { get; set; }
    /// <summary>
    /// Clubs with equal scores are ordered by LastUpdate: of two at 300, the one updated at 10:00
    /// stands above the one updated at 11:00.
    /// </summary>
    public int Score { get; set; }

    /// <summary>Breaks ties, earlier first.</summary>
    public DateTime LastUpdate { get; set; }

    public int CurrentLeague { get; set; }
    public int Members { get; set; }
}

public sealed class TopTeamGetMyTeamRequest : IRequest<TopTeamGetMyTeamResponse>
{
    public Guid EventId { get; set; }
}

public sealed class TopTeamGetMyTeamResponse
{
    public List<TopTeamMemberResult> TeamMembers { get; set; } = [];
}

public sealed class TopTeamMemberResult
{
    public Guid ProfileId { get; set; }
    public int Score { get; set; }
    public string? Name { get; set; }
    public string? Icon { get; set; }
}
