/*
 * Runs the league tournament for single players: level reports add stars to an event entry, and
 * completing the event after its end turns the final place into a reward and the next league. The
 * entry keeps the league in which it was opened, while the profile's current league decides where
 * the next entry starts. Places come from a group rebuilt on each request, with rivals drawn for
 * the event and league together. Completed results are kept with the player, so asking again
 * changes nothing.
 */
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Tournaments;

/// <summary>The players' league tournament: stars add up, places move players between leagues and earn rewards.</summary>
internal static class TopScores
{
    public static void Map(GameServer server)
    {
        server.Map("POST topscore/finishlevel", (player, request) =>
        {
            var report = request.Read<TopScoreFinishLevelRequest>();
            if (report.Score < 0)
                return Answer.Error(400, "A score only grows.");
            if (Schedule(server, report.EventId) is not { } schedule || Clock.UtcNow >= Standings.End(schedule))
                return Answer.Error(400, "The event is not running.", ErrorCode.TopScoreAlreadyCompleted);

            var progress = player.Profile.TopScore;
            var entry = progress.Participation.Find(item => item.EventId == report.EventId);
            // The league is copied when the first report opens the entry. Completing another event
            // may change the current league meanwhile, but this event keeps its rivals and its
            // rewards.
            if (entry == null)
                progress.Participation.Add(entry = new TopScoreParticipation { EventId = report.EventId, League = progress.CurrentLeague });
            else if (entry.IsCompleted)
                return Answer.Error(400, "The event is completed.", ErrorCode.TopScoreAlreadyCompleted);

            entry.Score += report.Score;
            if (report.Score > 0)
                player.Tournaments.LastUpdates[report.EventId] = Clock.UtcNow;
            server.Players.Save(player);
            var group = Group(server, player, schedule, entry);
            return Answer.Of(new TopScoreFinishLevelResult
            {
                GroupId = Standings.GroupIdOf(report.EventId, entry.League),
                Place = Standings.PlaceOf(group),
                Segment = 0,
                UserPower = entry.Score,
            });
        });

        server.Map("GET topscore/complete/*", (player, request) =>
        {
            if (!Guid.TryParse(request.Rest, out var id))
                return Answer.NotFound;
            // A repeated request is answered from the stored result, so it cannot move the player
            // a second time.
            if (player.Tournaments.Results.TryGetValue(id, out var known))
                return Answer.Of(new TopScoreCompleteEventResult { NextLeague = known.NextLeague, RewardId = known.RewardId });

            var entry = player.Profile.TopScore.Participation.Find(item => item.EventId == id);
            if (entry == null || entry.IsCompleted || Schedule(server, id) is not { } schedule)
                return Answer.Error(400, "There is nothing to complete.", ErrorCode.TopScoreAlreadyCompleted);
            if (Clock.UtcNow < Standings.End(schedule))
                return Answer.Error(400, "The event is still running.");

            var settings = server.Design.Current.Model.TopScoreSettings;
            // An entry whose league is not in the design gets a bare league of the same order, so
            // the code below has no null to handle.
            var league = settings.Leagues.Find(item => item.Order == entry.League) ?? new TopScoreLeague { Order = entry.League };
            var place = Standings.PlaceOf(Group(server, player, schedule, entry));
            // Max throws on an empty list of value types, so a design without leagues takes 0 as
            // its highest order.
            var highest = settings.Leagues.Count == 0 ? 0 : settings.Leagues.Max(item => item.Order);
            // With a group of 50, 10 promoting and 10 demoting places, and league 2 of at most 4,
            // place 10 leads to league 3, place 40 stays in 2 and place 41 drops to 1, since 41 is
            // above 50 - 10.
            var result = new TournamentResult(
                Standings.NextLeague(entry.League, place, settings.GroupSize, league.PromotePlaces, league.DemotePlaces, highest),
                league.Rewards.Find(reward => reward.Place == place)?.Id ?? Guid.Empty);

            entry.IsCompleted = true;
            player.Profile.TopScore.CurrentLeague = result.NextLeague;
            player.Tournaments.Results[id] = result;
            server.Players.Save(player);
            return Answer.Of(new TopScoreCompleteEventResult { NextLeague = result.NextLeague, RewardId = result.RewardId });
        });

        server.Map("GET topscore/leaderboard/*", (player, request) =>
        {
            if (!Guid.TryParse(request.Rest, out var id) || Schedule(server, id) is not { } schedule)
                return Answer.NotFound;

            // A player who has not reported yet sees the board of the current league, with no
            // stars. Nothing is saved.
            var entry = player.Profile.TopScore.Participation.Find(item => item.EventId == id)
                ?? new TopScoreParticipation { EventId = id, League = player.Profile.TopScore.CurrentLeague };
            return Answer.Of(new TopScoreGetLeaderboardResult { Members = Standings.Members(Group(server, player, schedule, entry)) });
        });
    }

    private static TopScoreEventSchedule? Schedule(GameServer server, Guid id) =>
        server.Design.Current.Model.TopScoreSettings.Schedule.Find(entry => entry.Id == id);

    private static List<Standing> Group(GameServer server, Player player, TopScoreEventSchedule schedule, TopScoreParticipation entry)
    {
        var settings = server.Design.Current.Model.TopScoreSettings;
        // Each league meets rivals of its own.
        var groupKey = StableId.Of($"{schedule.Id}/league/{entry.League}");
        // The derived key only seeds the rivals. The player's last update is looked up by the
        // event's own id, because that is the key under which reports store it.
        return Standings.Group(groupKey, schedule, Standings.Own(player, schedule.Id, entry.Score), settings.GroupSize,
            settings.MinBotScore, settings.MaxBotScore);
    }
}
