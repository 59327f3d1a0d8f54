/*
 * Runs the rush race through three routes: reporting a finished level, completing an ended event
 * and reading its board. The player's participation entry holds the score, and each route that
 * needs a place or a board rebuilds the group from the schedule, that entry and the clock, so no
 * rival is stored. Reporting is open before the event's end and completing from the end on.
 * Completing marks the entry and keeps the reward, which later requests get back.
 */
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Tournaments;

/// <summary>The rush race: a point for each won rush level, and rewards for the first places.</summary>
internal static class RoyalRushes
{
    public static void Map(GameServer server)
    {
        server.Map("POST royalrush/finishlevel", (player, request) =>
        {
            var report = request.Read<RoyalRushFinishLevelRequest>();
            if (report.LevelsCount < 0)
                return Answer.Error(400, "A score only grows.");
            if (Schedule(server, report.EventId) is not { } schedule || Clock.UtcNow >= Standings.End(schedule))
                return Answer.Error(400, "The event is not running.", ErrorCode.RoyalRushAlreadyCompleted);

            var progress = player.Profile.RoyalRush;
            var entry = progress.Participation.Find(item => item.EventId == report.EventId);
            if (entry == null)
                progress.Participation.Add(entry = new RoyalRushParticipation { EventId = report.EventId });
            else if (entry.IsCompleted)
                return Answer.Error(400, "The event is completed.", ErrorCode.RoyalRushAlreadyCompleted);

            entry.Level += report.LevelsCount;
            progress.TotalLevels += report.LevelsCount;
            // Equal scores are ordered by the earlier update, so a report of zero must leave the
            // time alone or it would cost the player a tie.
            if (report.LevelsCount > 0)
                player.Tournaments.LastUpdates[report.EventId] = Clock.UtcNow;
            server.Players.Save(player);
            return Answer.Of(new RoyalRushFinishLevelResult
            {
                GroupId = Standings.GroupIdOf(report.EventId, 0), Place = Standings.PlaceOf(Group(server, player, schedule, entry)),
            });
        });

        server.Map("GET royalrush/complete/*", (player, request) =>
        {
            if (!Guid.TryParse(request.Rest, out var id))
                return Answer.NotFound;
            // This comes before the participation checks because the entry of a completed event is
            // marked completed, and a repeated request would otherwise be refused instead of
            // getting its reward again.
            if (player.Tournaments.Results.TryGetValue(id, out var known))
                return Answer.Of(new RoyalRushCompleteEventResult { RewardId = known.RewardId });

            var entry = player.Profile.RoyalRush.Participation.Find(item => item.EventId == id);
            if (entry == null || entry.IsCompleted || Schedule(server, id) is not { } schedule)
                return Answer.Error(400, "There is nothing to complete.", ErrorCode.RoyalRushAlreadyCompleted);
            if (Clock.UtcNow < Standings.End(schedule))
                return Answer.Error(400, "The event is still running.");

            // Places count from 1. With 12 points against rivals at 20, 12 and 5, the player is
            // third if the rival with 12 was updated earlier, and second otherwise. A place
            // without a reward gives the empty id.
            var place = Standings.PlaceOf(Group(server, player, schedule, entry));
            var rewardId = server.Design.Current.Model.RoyalRushSettings.Rewards.Find(reward => reward.Place == place)?.Id ?? Guid.Empty;
            entry.IsCompleted = true;
            // The race has no leagues, so the next league is stored as 0 and only the reward id is
            // read back.
            player.Tournaments.Results[id] = new TournamentResult(0, rewardId);
            server.Players.Save(player);
            return Answer.Of(new RoyalRushCompleteEventResult { RewardId = rewardId });
        });

        server.Map("GET royalrush/leaderboard/*", (player, request) =>
        {
            if (!Guid.TryParse(request.Rest, out var id) || Schedule(server, id) is not { } schedule)
                return Answer.NotFound;

            var entry = player.Profile.RoyalRush.Participation.Find(item => item.EventId == id) ?? new RoyalRushParticipation { EventId = id };
            return Answer.Of(new RoyalRushGetLeaderboardResult { Members = Standings.Members(Group(server, player, schedule, entry)) });
        });
    }

    private static RoyalRushEventSchedule? Schedule(GameServer server, Guid id) =>
        server.Design.Current.Model.RoyalRushSettings.Schedule.Find(entry => entry.Id == id);

    private static List<Standing> Group(GameServer server, Player player, RoyalRushEventSchedule schedule, RoyalRushParticipation entry)
    {
        var settings = server.Design.Current.Model.RoyalRushSettings;
        return Standings.Group(schedule.Id, schedule, Standings.Own(player, schedule.Id, entry.Level), settings.GroupSize,
            settings.MinBotScore, settings.MaxBotScore);
    }
}
