/*
 * Asks for the leading clubs and the leading players, each through its own request. Clubs come as
 * ClanInfo; players come as PublicProfile, which repeats the name and badge of the player's club,
 * so that a row can be shown without looking the club up.
 */
namespace Zennora.Game.Net.Protocol.Clubs;

public sealed class ClanTopRequest : IRequest<ClanTopResponse>
{
    /// <summary>Empty for the global list.</summary>
    public string Language { get; set; } = "";
}

public sealed class ClanTopResponse
{
    public List<ClanInfo> Clans { get; set; } = [];
}

public sealed class GetTopProfilesRequest : IRequest<GetTopProfilesResponse>
{
    /// <summary>Empty for the global list.</summary>
    public string Language { get; set; } = "";
}

public sealed class GetTopProfilesResponse
{
    public List<PublicProfile> Profiles { get; set; } = [];
}

public sealed class PublicProfile
{
    public Guid Id { get; set; }
    public string? Name { get; set; }
    public string? Icon { get; set; }
    public int Level { get; set; }
    public int RoyalRushLevels { get; set; }
    /// <summary>
    /// A Guid cannot be null, so a player without a club is left with the empty one, as in
    /// ServerProfile.ClanId.
    /// </summary>
    public Guid ClanId { get; set; }
    public string? ClanName { get; set; }
    public string? ClanBadge { get; set; }
}
