/*
 * Defines the messages that send, accept, reject, cancel and list club invitations. The requests
 * have no fields, so none says which club or player it concerns. Accepting can bring back the full
 * Clan and listing gives ClanInfo summaries; the other answers are empty and serve only as the
 * response type that IRequest needs.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

// The protocol has invitations, though the game sends none.

public sealed class ClanInviteRequest : IRequest<ClanInviteResponse>;

public sealed class ClanInviteResponse;

public sealed class ClanInviteAcceptRequest : IRequest<ClanInviteAcceptResponse>;

public sealed class ClanInviteAcceptResponse
{
    public Clan? Clan { get; set; }
}

public sealed class ClanInviteRejectRequest : IRequest<ClanInviteRejectResponse>;

public sealed class ClanInviteRejectResponse;

public sealed class ClanInviteCancelRequest : IRequest<ClanInviteCancelResponse>;

public sealed class ClanInviteCancelResponse;

public sealed class ClanInviteListRequest : IRequest<ClanInviteListResponse>;

public sealed class ClanInviteListResponse
{
    public List<ClanInfo> Clans { get; set; } = [];
}
