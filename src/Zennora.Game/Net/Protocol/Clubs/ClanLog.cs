/*
 * Carries a club's history together with what is still open in it: one ClanLogRequest, which has
 * no fields, brings back past actions, join requests and life requests in a single ClanLogResult.
 * The three lists start empty, so a result that was given none can still be looped over.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class ClanLogRequest : IRequest<ClanLogResult>;

public sealed class ClanLogResult
{
    public List<ClanLog> Log { get; set; } = [];
    public List<PendingJoin> Joins { get; set; } = [];
    public List<ClanLifeRequest> LifeRequests { get; set; } = [];
}

public sealed class ClanLog
{
    public DateTime TimeStamp { get; set; }
    public ClanActionType ActionType { get; set; }
    public ClanLogActor? MainActor { get; set; }

    /// <summary>The player acted upon, where there is one.</summary>
    public ClanLogActor? SecondaryActor { get; set; }
}

public sealed class ClanLogActor
{
    public Guid ProfileId { get; set; }
    public string? Name { get; set; }
}

/// <summary>
/// Numbered by position, from Created as 0 to LifeRequest as 13, so a value inserted in the middle
/// would shift the number of those after it.
/// </summary>
public enum ClanActionType
{
    Created,
    Joined,
    JoinCreated,
    JoinAccepted,
    JoinRejected,
    JoinCanceled,
    Left,
    Kicked,
    InviteAccepted,
    InviteRejected,
    InviteCanceled,
    LeaderElected,
    Promoted,
    LifeRequest,
}
