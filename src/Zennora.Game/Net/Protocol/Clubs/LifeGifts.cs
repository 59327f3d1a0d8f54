/*
 * Lets club members ask each other for lives. The answer to ClanLifeAskRequest gives a
 * LifeRequestId, ClanLifeSendRequest names such an id to give a life, and Senders lists those who
 * gave. ClanLifeGetRequest sends no id and reads back at most one request. Senders has no empty
 * default, so check it for null before counting.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

/// <summary>A member's request for lives.</summary>
public sealed class ClanLifeRequest
{
    public Guid Id { get; set; }
    public Guid RequesterId { get; set; }
    public DateTime CreatedOn { get; set; }
    public string? Name { get; set; }
    public string? Icon { get; set; }

    /// <summary>The members who have already given a life.</summary>
    public List<Guid>? Senders { get; set; }
}

public sealed class ClanLifeAskRequest : IRequest<ClanLifeAskResponse>;

public sealed class ClanLifeAskResponse
{
    public Guid LifeRequestId { get; set; }
    public DateTime CreatedOn { get; set; }
}

public sealed class ClanLifeSendRequest : IRequest<ClanLifeSendResponse>
{
    public Guid LifeRequestId { get; set; }
}

public sealed class ClanLifeSendResponse
{
    public Guid LifeRequestId { get; set; }
}

public sealed class ClanLifeGetRequest : IRequest<ClanLifeGetResponse>;

public sealed class ClanLifeGetResponse
{
    public ClanLifeRequest? LifeRequest { get; set; }
}
