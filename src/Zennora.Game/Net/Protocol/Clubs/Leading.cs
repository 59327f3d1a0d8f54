/*
 * Holds the messages that found a club and run it afterwards. Updating, kicking and promoting send
 * no club id; the last two name only the player concerned. Each response has room for the whole
 * Clan, so a caller can replace its copy instead of patching it.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class ClanCreateRequest : IRequest<ClanCreateResponse>
{
    public string? Name { get; set; }
    public string? Description { get; set; }
    public string? Language { get; set; }
    public string? Badge { get; set; }
    public ClanAccessType AccessType { get; set; }
    public int MinLevel { get; set; }
}

public sealed class ClanCreateResponse
{
    public Clan? Clan { get; set; }
    public bool GiveClanReward { get; set; }
}

/// <summary>
/// Has no Name or Language, unlike ClanCreateRequest, so neither can be changed through it.
/// AccessType and MinLevel are not nullable: left unset they hold Public and 0, not "unchanged", so
/// fill both from the current club.
/// </summary>
public sealed class ClanUpdateRequest : IRequest<ClanUpdateResponse>
{
    public string? Description { get; set; }
    public string? Badge { get; set; }
    public ClanAccessType AccessType { get; set; }
    public int MinLevel { get; set; }
}

public sealed class ClanUpdateResponse
{
    public Clan? Clan { get; set; }
}

public sealed class ClanMemberKickRequest : IRequest<ClanMemberKickResponse>
{
    public Guid ProfileId { get; set; }
}

public sealed class ClanMemberKickResponse
{
    public Clan? Clan { get; set; }
}

public sealed class ClanMemberPromoteRequest : IRequest<ClanMemberPromoteResponse>
{
    public Guid ProfileId { get; set; }
}

public sealed class ClanMemberPromoteResponse
{
    public Clan? Clan { get; set; }
}
