/*
 * Pairs the requests that look up clubs with their answers. Sampling and searching return lists of
 * ClanInfo, which only count the members, while the two status requests return one full Clan with
 * its member list. ClanMyClanStatusRequest sends a language and no club id, whereas
 * ClanStatusRequest picks the club by ClanId.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class ClanSampleRequest : IRequest<ClanSampleResponse>
{
    public int Level { get; set; }
    public string? Language { get; set; }
}

public sealed class ClanSampleResponse
{
    public List<ClanInfo> Clans { get; set; } = [];
}

public sealed class ClanSearchRequest : IRequest<ClanSearchResponse>
{
    public string? Name { get; set; }
}

public sealed class ClanSearchResponse
{
    public List<ClanInfo> Clans { get; set; } = [];
}

public sealed class ClanMyClanStatusRequest : IRequest<ClanMyClanStatusResponse>
{
    public string? Language { get; set; }
}

public sealed class ClanMyClanStatusResponse
{
    /// <summary>Null if the player has no club.</summary>
    public Clan? Clan { get; set; }
}

public sealed class ClanStatusRequest : IRequest<ClanStatusResponse>
{
    public Guid ClanId { get; set; }
}

public sealed class ClanStatusResponse
{
    /// <summary>
    /// Nullable, so check it before reading the members.
    /// </summary>
    public Clan? Clan { get; set; }
}
