/*
 * Runs the league tournament for clubs, in which each member's reports add to the club's total for
 * an event. The club's scores, update times and results live in a ClubTournament, which the store
 * reads from disk once and then shares between the routes; the league itself is kept on the club.
 * After the end, the first member to complete the event settles the place, the reward and the new
 * league, and later members receive the same result. Each player also keeps a copy of that result
 * and a mark for the last event reported in, which completing needs.
 */
using System.IO;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Tournaments;

/// <summary>A club's part in the club tournament: its members' stars in each event, and the answers to completed events.</summary>
public sealed class ClubTournament
{
    public Guid ClubId { get; set; }

    /// <summary>The stars of each member, by event.</summary>
    public Dictionary<Guid, Dictionary<Guid, int>> Scores { get; set; } = [];

    /// <summary>
    /// When the club's total last grew, by event; it breaks ties between equal scores.
    /// </summary>
    public Dictionary<Guid, DateTime> LastUpdates { get; set; } = [];

    /// <summary>
    /// Settled results by event. An entry here means that the club's league has already been moved
    /// for that event.
    /// </summary>
    public Dictionary<Guid, TournamentResult> Results { get; set; } = [];

    /// <summary>
    /// The total runs over the stored scores, not over the club's member list: members with 5 and 7
    /// stars make 12. An event without reports gives 0.
    /// </summary>
    public int Score(Guid eventId) => Scores.TryGetValue(eventId, out var members) ? members.Values.Sum() : 0;
}

/// <summary>The clubs' league tournament: the members' stars add up for the club, and places move clubs between leagues.</summary>
public static class TopTeams
{
    // Rival clubs end an event with about so many stars.
    private const int RivalMinScore = 40, RivalMaxScore = 600;

    /// <summary>Rival members of a club that is too small to play, named from the club.</summary>
    public static void FillClub(Clan club, int minMembers)
    {
        // Counting starts at the present size, so existing members stay and a club that is large
        // enough is left alone. With 3 members and a minimum of 5, numbers 3 and 4 are added, at
        // levels 23 and 24. The hash may be negative, which RivalName wraps into its range. The
        // club is changed in memory only, so saving it is up to the caller.
        for (var index = club.Members.Count; index < minMembers; index++)
            club.Members.Add(new ClanMember
            {
                ProfileId = StableId.Of($"{club.Id}/member/{index}"), Name = Standings.RivalName(index + club.Id.GetHashCode()),
                Icon = $"avatar_{index % 11:00}", Level = 20 + index,
            });
    }

    internal static void Map(GameServer server)
    {
        // One store serves all the routes below, so a score reported through one is seen by the
        // others without another read.
        var store = new ClubTournamentStore(Path.Combine(Folders.Data, "LocalServer", "TopTeam"));

        server.Map("POST clan/topteam/finishlevel", (player, request) =>
        {
            var report = request.Read<TopTeamFinishLevelRequest>();
            if (report.Score < 0)
                return Answer.Error(400, "A score only grows.");
            if (server.Clubs.Find(player.Profile.ClanId) is not { } club)
                return Answer.Error(400, "The player is in no club.", ErrorCode.TopTeamNoParticipation);
            if (Schedule(server, report.EventId) is not { } schedule || Clock.UtcNow >= Standings.End(schedule))
                return Answer.Error(400, "The event is not running.", ErrorCode.TopTeamNoEventToComplete);

            var tournament = store.Of(club.Id);
            // The event's entry is made even for a report of 0 stars, and its presence is what
            // opens the leaderboard to the club.
            if (!tournament.Scores.TryGetValue(report.EventId, out var members))
                tournament.Scores[report.EventId] = members = [];
            members[player.Id] = members.GetValueOrDefault(player.Id) + report.Score;
            if (report.Score > 0)
                tournament.LastUpdates[report.EventId] = Clock.UtcNow;
            store.Save(tournament);
            // Only one event is remembered, so a report in a newer event replaces the mark of an
            // older one. Completion accepts only the marked event, unless the player already has
            // its result.
            player.Profile.LastTopTeamEvenId = report.EventId;
            server.Players.Save(player);

            var group = Group(server, club, tournament, schedule);
            return Answer.Of(new TopTeamFinishLevelResult
            {
                GroupId = Standings.GroupIdOf(report.EventId, club.TopTeamLeague), Place = Standings.PlaceOf(group),
                TeamPower = tournament.Score(report.EventId),
            });
        });

        server.Map("GET clan/topteam/complete/*", (player, request) =>
        {
            if (!Guid.TryParse(request.Rest, out var id))
                return Answer.NotFound;
            // The player's own copy is looked at first because completing clears the mark, and the
            // check below would refuse a repeat. It also answers a player who has since left the
            // club.
            if (player.Tournaments.Results.TryGetValue(id, out var known))
                return Answer.Of(new TopTeamCompleteEventResult { NextLeague = known.NextLeague, RewardId = known.RewardId });
            if (player.Profile.LastTopTeamEvenId != id || server.Clubs.Find(player.Profile.ClanId) is not { } club
                || Schedule(server, id) is not { } schedule)
                return Answer.Error(400, "There is nothing to complete.", ErrorCode.TopTeamNoEventToComplete);
            if (Clock.UtcNow < Standings.End(schedule))
                return Answer.Error(400, "The event is still running.");

            var tournament = store.Of(club.Id);
            if (!tournament.Results.TryGetValue(id, out var result))
            {
                // The first member to ask settles the club's place for everybody.
                var settings = server.Design.Current.Model.TopTeamSettings;
                var league = settings.Leagues.Find(item => item.Order == club.TopTeamLeague) ?? new TopTeamLeague { Order = club.TopTeamLeague };
                // The place must be taken before the club's league changes, since the league picks
                // the rivals.
                var place = Standings.PlaceOf(Group(server, club, tournament, schedule));
                var highest = settings.Leagues.Count == 0 ? 0 : settings.Leagues.Max(item => item.Order);
                result = new TournamentResult(
                    Standings.NextLeague(club.TopTeamLeague, place, settings.GroupSize, league.PromotePlaces, league.DemotePlaces, highest),
                    league.Rewards.Find(reward => reward.Place == place)?.Id ?? Guid.Empty);
                // The stored result keeps the league from moving twice. If a club in league 2 is
                // promoted, the first member's request moves it to 3, and the second member's
                // finds the result here instead of moving it on to 4.
                tournament.Results[id] = result;
                store.Save(tournament);
                club.TopTeamLeague = result.NextLeague;
                server.Clubs.Save(club);
            }

            player.Profile.LastTopTeamEvenId = Guid.Empty;
            player.Tournaments.Results[id] = result;
            server.Players.Save(player);
            return Answer.Of(new TopTeamCompleteEventResult { NextLeague = result.NextLeague, RewardId = result.RewardId });
        });

        server.Map("GET clan/topteam/leaderboard/*", (player, request) =>
        {
            if (!Guid.TryParse(request.Rest, out var id) || Schedule(server, id) is not { } schedule)
                return Answer.NotFound;
            // A club takes part once any member has reported in the event, even with 0 stars.
            if (server.Clubs.Find(player.Profile.ClanId) is not { } club || !store.Of(club.Id).Scores.ContainsKey(id))
                return Answer.Error(400, "The club takes no part in the event.", ErrorCode.TopTeamNoParticipation);

            var group = Group(server, club, store.Of(club.Id), schedule);
            // The rivals are drawn for the club's league, so every row shows that league. Rivals
            // have no member list, so they are shown with the design's full member count.
            return Answer.Of(new TopTeamGetLeaderboardResult
            {
                Clans =
                [
                    .. group.Select(entry => new TopTeamLeaderboardMember
                    {
                        Id = entry.Id, Name = entry.Name, Badge = entry.IsOwn ? club.Badge : entry.Icon, Score = entry.Score,
                        LastUpdate = entry.LastUpdate, CurrentLeague = club.TopTeamLeague,
                        Members = entry.IsOwn ? club.Members.Count : server.Design.Current.Model.ClanSettings.MaxMembers,
                    }),
                ],
            });
        });

        server.Map("POST clan/topteam/myteam", (player, request) =>
        {
            var asked = request.Read<TopTeamGetMyTeamRequest>();
            if (server.Clubs.Find(player.Profile.ClanId) is not { } club)
                return Answer.Error(400, "The player is in no club.", ErrorCode.TopTeamNoParticipation);

            // The rows follow the club's present members, and one without a report shows 0. Stars
            // of somebody no longer in the club still count in its total but have no row, so the
            // rows may add up to less.
            var scores = store.Of(club.Id).Scores.GetValueOrDefault(asked.EventId) ?? [];
            return Answer.Of(new TopTeamGetMyTeamResponse
            {
                TeamMembers =
                [
                    .. club.Members.Select(member => new TopTeamMemberResult
                    {
                        ProfileId = member.ProfileId, Name = member.Name, Icon = member.Icon,
                        Score = scores.GetValueOrDefault(member.ProfileId),
                    }),
                ],
            });
        });
    }

    private static TopTeamEventSchedule? Schedule(GameServer server, Guid id) =>
        server.Design.Current.Model.TopTeamSettings.Schedule.Find(entry => entry.Id == id);

    private static List<Standing> Group(GameServer server, Clan club, ClubTournament tournament, TopTeamEventSchedule schedule)
    {
        // A club that has not scored in the event gets the latest possible time, which puts it
        // behind rivals with the same score.
        var own = new Standing(club.Id, club.Name ?? "", club.Badge, tournament.Score(schedule.Id),
            tournament.LastUpdates.GetValueOrDefault(schedule.Id, DateTime.MaxValue), IsOwn: true);
        return Standings.Group(StableId.Of($"{schedule.Id}/league/{club.TopTeamLeague}"), schedule, own,
            server.Design.Current.Model.TopTeamSettings.GroupSize, RivalMinScore, RivalMaxScore, clubs: true);
    }
}

/// <summary>The clubs' tournament records, one file each, read when first asked for.</summary>
internal sealed class ClubTournamentStore(string folder)
{
    /// <summary>
    /// Records by club id. Of hands out these same instances, so a change is visible to later calls
    /// at once but lasts only after Save.
    /// </summary>
    private readonly Dictionary<Guid, ClubTournament> _known = [];

    public ClubTournament Of(Guid clubId)
    {
        if (_known.TryGetValue(clubId, out var known))
            return known;

        var path = PathOf(clubId);
        // This stays null if the file is missing, holds a JSON null or cannot be parsed, and each
        // case ends in an empty record. An unparsable file is set aside first.
        ClubTournament? read = null;
        if (File.Exists(path))
            try
            {
                read = Json.Read<ClubTournament>(File.ReadAllText(path));
            }
            catch (Newtonsoft.Json.JsonException exception)
            {
                Game.Framework.Saves.LocalDataManager.SetAside(path, exception.Message);
            }

        // The new record is cached but not written. It needs the club's id, because Save takes the
        // file name from it.
        return _known[clubId] = read ?? new ClubTournament { ClubId = clubId };
    }

    public void Save(ClubTournament tournament) => AtomicFile.WriteText(PathOf(tournament.ClubId), Json.Write(tournament, indented: true));

    private string PathOf(Guid clubId) => Path.Combine(folder, $"{clubId}.json");
}
