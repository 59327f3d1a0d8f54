/*
 * Builds the club samples, search results and top lists from the clubs and players in the server's
 * stores. Each list is computed anew per request and cut to a fixed size, and nothing is written
 * back. Clubs leave as the result of Info(), while players are gathered into one profile per id.
 */
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.LocalServices.GameApi.Clubs;

// Finding a club: a sample for the player, a search by name, and the top lists of clubs and players.
public sealed partial class ClubApi
{
    /// <summary>
    /// The level compared is the one in the request, not the saved one. Sorting on a bool
    /// descending puts clubs in the asked language first, and rating orders each half.
    /// </summary>
    private List<ClanInfo> Sample(ClanSampleRequest request) =>
    [
        .. Clubs.All.Where(club => club.Members.Count < Settings.MaxMembers && club.MinLevel <= request.Level)
            .OrderByDescending(club => club.Language == request.Language).ThenByDescending(club => club.Rating)
            .Take(SampleSize).Select(club => club.Info()),
    ];

    private List<ClanInfo> Search(string? name) => string.IsNullOrWhiteSpace(name)
        ? []
        : [.. Clubs.All.Where(club => club.Name?.Contains(name.Trim(), StringComparison.OrdinalIgnoreCase) == true)
            .Take(SearchSize).Select(club => club.Info())];

    private List<ClanInfo> TopClubs(string? language) =>
    [
        .. Clubs.All.Where(club => string.IsNullOrEmpty(language) || club.Language == language)
            .OrderByDescending(club => club.Rating).Take(TopSize).Select(club => club.Info()),
    ];

    private List<PublicProfile> TopPlayers(string? language)
    {
        // Keyed by profile id, so a player found as a club member is not listed again by the
        // second loop.
        var profiles = new Dictionary<Guid, PublicProfile>();
        foreach (var club in Clubs.All)
        {
            foreach (var member in club.Members)
            {
                if (!string.IsNullOrEmpty(language) && club.Language != language)
                    continue;

                // The remainder keeps the value from 0 to 39: a score of 95 gives 15.
                profiles[member.ProfileId] = new PublicProfile
                {
                    Id = member.ProfileId, Name = member.Name, Icon = member.Icon, Level = member.Level, ClanId = club.Id,
                    ClanName = club.Name, ClanBadge = club.Badge, RoyalRushLevels = member.Score % 40,
                };
            }
        }

        // Adds accounts that have a save and no entry yet. A member skipped above because of the
        // club's language can still enter here through their own saved language, then without club
        // fields.
        foreach (var player in Players.All.Where(player => player.Saved != null && !profiles.ContainsKey(player.Id)))
        {
            if (!string.IsNullOrEmpty(language) && player.Saved?.General?.Language != language)
                continue;

            profiles[player.Id] = new PublicProfile
            {
                Id = player.Id, Name = player.Saved?.General?.Name, Icon = player.Saved?.General?.IconName, Level = LevelOf(player),
            };
        }

        return [.. profiles.Values.OrderByDescending(profile => profile.Level).Take(TopSize)];
    }
}
