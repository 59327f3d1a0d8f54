using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Tournaments;

/// <summary>What the server keeps of a player's tournaments beyond the server profile.</summary>
public sealed class TournamentRecords
{
    /// <summary>When the player's score in an event last grew, by the event's id.</summary>
    public Dictionary<Guid, DateTime> LastUpdates { get; set; } = [];

    /// <summary>The answers to completed events, so that a repeated request is answered alike.</summary>
    public Dictionary<Guid, TournamentResult> Results { get; set; } = [];
}

public sealed record TournamentResult(int NextLeague, Guid RewardId);

/// <summary>One competitor in a group: the player, the player's club, or a rival made up from the event and the clock.</summary>
public sealed record Standing(Guid Id, string Name, string? Icon, int Score, DateTime LastUpdate, bool IsOwn);

/// <summary>
/// Fills a group with rivals. A rival's id, name and final score follow from the event and its number in the group, and its
/// score grows with the time gone, so the same moment always gives the same board.
/// </summary>
public static class Standings
{
    private static readonly string[] Names =
    [
        "Mira", "Tobin", "Ysolde", "Piet", "Corra", "Anselm", "Brin", "Odalie", "Fenwick", "Lusa", "Hamish", "Greta",
        "Ilario", "Juno", "Kestrel", "Maud", "Nell", "Orrin", "Posy", "Quill", "Rosalind", "Sefton", "Tilda", "Ulla",
        "Verity", "Wren", "Xander", "Yara", "Zeb", "Agnes",
    ];

    private static readonly string[] ClubNames =
    [
        "Brass Kettles", "Moss & Mortar", "The Lantern Row", "Quiet Hammers", "Velvet Chimneys", "Sunday Painters",
        "Oak Street Fixers", "The Tidy Owls", "Copper Gate", "Rose Window Club", "Marble Steps", "The Plasterers",
        "Hearth Keepers", "Blue Shutters", "Garden Gnomes", "The Loft Crew", "Wallpaper Wizards", "Chalk & Cheese",
        "The Nook", "Lamp Lighters",
    ];

    public static string RivalName(int index) => Names[((index % Names.Length) + Names.Length) % Names.Length];

    /// <summary>Ordered as the boards are: score down, then the earlier update first.</summary>
    public static List<Standing> Group(
        Guid eventId, EventSchedule schedule, Standing own, int groupSize, int minScore, int maxScore, bool clubs = false)
    {
        var (start, duration) = (schedule.StartTime.ToUniversalTime(), schedule.Duration);
        var gone = duration <= TimeSpan.Zero ? 1 : Math.Clamp((Clock.UtcNow - start) / duration, 0, 1);
        List<Standing> group = [own];
        for (var rival = 1; rival < groupSize; rival++)
        {
            var seed = Seed(eventId, rival);
            var target = minScore + (int)(seed % (uint)Math.Max(1, maxScore - minScore + 1));
            var name = clubs ? ClubNames[(int)(seed / 7 % (uint)ClubNames.Length)] : Names[(int)(seed / 7 % (uint)Names.Length)];
            var updated = start + (Clock.UtcNow - start) * (seed / 13 % 1000 / 1000.0);
            group.Add(new Standing(
                StableId.Of($"{eventId}/rival/{rival}"), name, clubs ? $"Badge{1 + seed / 11 % 15}" : $"avatar_{seed / 11 % 11:00}", (int)(target * gone), updated, false));
        }

        return [.. group.OrderByDescending(entry => entry.Score).ThenBy(entry => entry.LastUpdate)];
    }

    /// <summary>A group as a board sends it.</summary>
    public static List<LeaderboardMember> Members(List<Standing> group) =>
    [
        .. group.Select(entry => new LeaderboardMember
        {
            PlayerId = entry.Id, Name = entry.Name, Icon = entry.Icon, Score = entry.Score, LastUpdate = entry.LastUpdate,
        }),
    ];

    /// <summary>The player in a group; an event in which the player never scored sorts them after everyone of the same score.</summary>
    public static Standing Own(Player player, Guid eventId, int score) => new(
        player.Id, player.Saved?.General?.Name ?? "", player.Saved?.General?.IconName, score,
        player.Tournaments.LastUpdates.GetValueOrDefault(eventId, DateTime.MaxValue), IsOwn: true);

    public static DateTime End(EventSchedule schedule) => schedule.StartTime.ToUniversalTime() + schedule.Duration;

    public static int PlaceOf(List<Standing> group) => group.FindIndex(entry => entry.IsOwn) + 1;

    /// <summary>The league that a place leads to, from 0 to the highest order the design model has.</summary>
    public static int NextLeague(int league, int place, int groupSize, int promotePlaces, int demotePlaces, int highest)
    {
        if (place <= promotePlaces)
            return Math.Min(league + 1, highest);
        return place > groupSize - demotePlaces ? Math.Max(league - 1, 0) : league;
    }

    public static int GroupIdOf(Guid eventId, int league) => (int)(Seed(eventId, 1000 + league) % 100000);

    private static uint Seed(Guid eventId, int index) => BitConverter.ToUInt32(StableId.Of($"{eventId}/{index}").ToByteArray(), 0);
}
