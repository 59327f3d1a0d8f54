/*
 * Covers joining and leaving a club, seen from both sides. The applicant names the club by ClanId
 * to ask or to withdraw, and whoever decides names the applicant by ProfileId to accept or reject;
 * leaving names neither. Open requests can be read as bare ids through ClanJoinListRequest, or
 * with name, icon and level as the PendingJoin entries of ClanLogResult.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class ClanJoinRequest : IRequest<ClanJoinResponse>
{
    public Guid ClanId { get; set; }
}

public sealed class ClanJoinResponse
{
    public Clan? Clan { get; set; }
    public bool GiveClanJoinReward { get; set; }
}

public sealed class ClanJoinCancelRequest : IRequest<ClanJoinCancelResponse>
{
    public Guid ClanId { get; set; }
}

public sealed class ClanJoinCancelResponse;

public sealed class ClanJoinListRequest : IRequest<ClanJoinListResponse>;

public sealed class ClanJoinListResponse
{
    public List<Guid> ProfileIds { get; set; } = [];
}

public sealed class ClanJoinAcceptRequest : IRequest<ClanJoinAcceptResponse>
{
    /// <summary>
    /// Takes the value of PendingJoin.Id, which is the player and not an id of the join request
    /// itself.
    /// </summary>
    public Guid ProfileId { get; set; }
}

public sealed class ClanJoinAcceptResponse
{
    public Clan? Clan { get; set; }
}

public sealed class ClanJoinRejectRequest : IRequest<ClanJoinRejectResponse>
{
    public Guid ProfileId { get; set; }
}

public sealed class ClanJoinRejectResponse;

public sealed class ClanLeaveRequest : IRequest<ClanLeaveResponse>;

public sealed class ClanLeaveResponse;

/// <summary>A request to join a private club, as its leaders see it.</summary>
public sealed class PendingJoin
{
    /// <summary>The player who asks.</summary>
    public Guid Id { get; set; }

    public DateTime Timestamp { get; set; }
    public string? Name { get; set; }
    public string? Icon { get; set; }
    public int Level { get; set; }
}
