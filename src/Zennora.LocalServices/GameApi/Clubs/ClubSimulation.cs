/*
 * Plays the other people of the club service. Populate fills an empty store with clubs once; after
 * that Advance catches up, whenever it is called, with the time since ClubJournal.SimulatedUntil.
 * Time is cut into numbered slots, and the slot number is part of the key for applicants and life
 * requests, so these do not depend on when the call comes. Advance changes the club, the journal
 * and the player's state in memory only; saving them is left to the caller.
 */
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.LocalServices.GameApi.Clubs;

/// <summary>
/// The other players of the club service, made up from a seed. Their clubs exist from the first request on; what they do
/// follows the clock: they help the player's requests for lives, ask for lives themselves, answer the player's requests to
/// join, ask to join the player's club, and take part in the top lists.
/// </summary>
public sealed class ClubSimulation(int seed)
{
    /// <summary>Between two members who help a request for lives.</summary>
    public static readonly TimeSpan HelpEvery = TimeSpan.FromMinutes(2);

    /// <summary>Between two requests for lives of the members.</summary>
    public static readonly TimeSpan AskEvery = TimeSpan.FromMinutes(30);

    /// <summary>From the player's request to join a private club to its leader's yes.</summary>
    public static readonly TimeSpan AnswerAfter = TimeSpan.FromMinutes(1);

    /// <summary>Between two players who ask to join the player's private club, or who join the player's open one.</summary>
    public static readonly TimeSpan ApplyEvery = TimeSpan.FromMinutes(5);

    public const int ClubCount = 24, MaxApplicants = 3;

    /// <summary>
    /// An index is drawn below each table's length, so a longer or shorter table changes what the
    /// same seed gives. Names can repeat; ProfileId is what tells members apart.
    /// </summary>
    private static readonly string[] FirstNames =
    [
        "Ada", "Basil", "Cora", "Dmitri", "Elsa", "Felix", "Greta", "Hugo", "Ines", "Jonah", "Kira", "Leon", "Mira", "Nico",
        "Olive", "Pavel", "Quinn", "Rosa", "Silas", "Tess", "Umar", "Vera", "Wren", "Xavi", "Yara", "Zeno",
    ];

    private static readonly string[] LastNames = ["B.", "C.", "D.", "F.", "G.", "H.", "K.", "L.", "M.", "P.", "R.", "S.", "T.", "W."];

    private static readonly string[] ClubWords =
    [
        "Garden", "Harbour", "Lantern", "Meadow", "Willow", "Copper", "Maple", "Velvet", "Sunny", "Amber", "Cedar", "Coral",
    ];

    private static readonly string[] ClubNouns = ["Builders", "Friends", "Crew", "Circle", "Club", "Makers", "Team", "Gang"];

    private static readonly string[] Descriptions =
    [
        "We help each other every day", "Friendly players who love puzzles", "Lives for everyone, all day",
        "Relaxed club for house lovers", "Active players only please", "",
    ];

    private static readonly string[] Languages = ["English", "English", "English", "German", "French", "Spanish"];

    public int Seed => seed;

    /// <summary>The made-up clubs, made once for an empty store.</summary>
    public void Populate(ClubStore clubs)
    {
        // A store with even one club is left alone, so a changed seed adds nothing to it.
        if (clubs.All.Count > 0)
            return;

        // One generator serves all clubs and members in turn: one more draw in the loop or in
        // NewMember shifts everything drawn after it.
        var random = new Random(seed);
        for (var index = 0; index < ClubCount; index++)
        {
            var club = new Clan
            {
                Id = StableId.Of($"club {seed} {index}"),
                Name = $"{ClubWords[random.Next(ClubWords.Length)]} {ClubNouns[random.Next(ClubNouns.Length)]}",
                Description = Descriptions[random.Next(Descriptions.Length)],
                Language = Languages[random.Next(Languages.Length)],
                Badge = $"Badge{random.Next(1, 16)}",
                AccessType = random.Next(3) == 0 ? ClanAccessType.Private : ClanAccessType.Public,
                MinLevel = random.Next(3) * 10,
                TopTeamLeague = random.Next(4),
            };
            var members = random.Next(3, 17);
            for (var place = 0; place < members; place++)
                club.Members.Add(NewMember(random, $"{club.Id} {place}", place == 0 ? ClanMemberType.Leader : ClanMemberType.Member));
            club.Rating = RatingOf(club);
            clubs.Save(club);
        }
    }

    public static int RatingOf(Clan club) => club.Members.Sum(member => member.Stars + member.Level * 10);

    /// <summary>A made-up player, the same for the same key.</summary>
    public ClanMember NewMember(string key, ClanMemberType type = ClanMemberType.Member) =>
        NewMember(new Random(HashOf(key)), key, type);

    /// <summary>
    /// Whoever the player store does not know counts as made up, so a real player must be in the
    /// store before Advance sees the club, or the simulation would act in their name.
    /// </summary>
    public static bool IsSimulated(Guid profileId, PlayerStore players) => players.Find(profileId) == null;

    /// <summary>Lets the made-up members act on everything due between the journal's last moment and now.</summary>
    public void Advance(Clan club, ClubJournal journal, ClanSettings settings, DateTime now, Player? player, ClubPlayerState? state,
        PlayerStore players)
    {
        // A new journal starts at now, which leaves the slot loops nothing to do, so no past is
        // made up.
        var from = journal.SimulatedUntil == default ? now : journal.SimulatedUntil;
        journal.SimulatedUntil = now;
        // This comes before the simulated members are listed, so somebody who has just joined an
        // open club can already help and ask in the same call.
        if (player != null && club.GetMemberOrNull(player.Id) is { MemberType: ClanMemberType.Leader })
            ApplyToPlayersClub(club, journal, settings, now, from);

        var simulated = club.Members.Where(member => IsSimulated(member.ProfileId, players)).ToList();
        if (simulated.Count == 0)
            return;

        if (player != null && state != null)
            HelpPlayer(club, journal, settings, now, player, state, simulated);
        AskForLives(journal, now, from, simulated);
    }

    /// <summary>The leader of a private club says yes to the player's request a little after it was made.</summary>
    public bool IsAnswered(DateTime appliedOn, DateTime now) => now - appliedOn >= AnswerAfter;

    /// <summary>
    /// What is due follows from the request's age and not from the last call, so calling again adds
    /// nobody twice. After 7 minutes 3 helpers are due, if LifeSendLimit allows; with 1 sender
    /// already there, 2 are added.
    /// </summary>
    private void HelpPlayer(Clan club, ClubJournal journal, ClanSettings settings, DateTime now, Player player, ClubPlayerState state,
        List<ClanMember> simulated)
    {
        foreach (var request in journal.LifeRequests.Where(request => request.RequesterId == player.Id))
        {
            var senders = request.Senders ??= [];
            var due = (int)Math.Min(settings.LifeSendLimit, (now - request.CreatedOn).Ticks / HelpEvery.Ticks);
            foreach (var helper in simulated.Where(member => !senders.Contains(member.ProfileId)))
            {
                if (senders.Count >= due)
                    break;

                // Each new sender brings one inbox item, and being on this list keeps the next
                // call from sending another.
                senders.Add(helper.ProfileId);
                helper.SentLifeRequests++;
                state.Inbox.Add(new ClanLifeInboxItem { Id = Guid.NewGuid(), SenderId = helper.ProfileId, SenderName = helper.Name });
            }
        }
    }

    private void AskForLives(ClubJournal journal, DateTime now, DateTime from, List<ClanMember> simulated)
    {
        // The slot that holds the last moment is already done, hence + 1; the one that holds now
        // has begun and counts. From 10:10 to 11:05 this gives 10:30 and 11:00.
        for (var slot = from.Ticks / AskEvery.Ticks + 1; slot <= now.Ticks / AskEvery.Ticks; slot++)
        {
            // HashOf can be negative, and % would then give a negative index. As uint, -3 becomes
            // 4294967293, which picks index 3 of 5 members.
            var asker = simulated[(int)((uint)HashOf($"{seed} ask {slot}") % (uint)simulated.Count)];
            var time = new DateTime(slot * AskEvery.Ticks, DateTimeKind.Utc);
            // A made-up member has at most one open request, so the new one replaces the last.
            journal.LifeRequests.RemoveAll(request => request.RequesterId == asker.ProfileId);
            journal.LifeRequests.Add(new ClanLifeRequest
            {
                Id = StableId.Of($"{asker.ProfileId} life {slot}"),
                RequesterId = asker.ProfileId,
                CreatedOn = time,
                Name = asker.Name,
                Icon = asker.Icon,
                Senders = [],
            });
        }
    }

    private void ApplyToPlayersClub(Clan club, ClubJournal journal, ClanSettings settings, DateTime now, DateTime from)
    {
        // Slots that pass while the club has no room are not made up for later, because
        // SimulatedUntil has already moved beyond them.
        for (var slot = from.Ticks / ApplyEvery.Ticks + 1; slot <= now.Ticks / ApplyEvery.Ticks; slot++)
        {
            // Waiting applicants count as taken places, so accepting them all cannot overfill the
            // club. Nothing in this loop frees a place, so the later slots can be dropped too.
            if (club.Members.Count + journal.Joins.Count >= settings.MaxMembers)
                return;

            var time = new DateTime(slot * ApplyEvery.Ticks, DateTimeKind.Utc);
            var newcomer = NewMember($"{seed} applicant {club.Id} {slot}");
            // Lifts a newcomer to the club's minimum and keeps the last digit: level 17 at a
            // minimum of 20 becomes 27.
            if (newcomer.Level < club.MinLevel)
                newcomer.Level = club.MinLevel + newcomer.Level % 10;

            if (club.AccessType == ClanAccessType.Private)
            {
                if (journal.Joins.Count >= MaxApplicants)
                    continue;

                journal.Joins.Add(new PendingJoin
                {
                    Id = newcomer.ProfileId, Timestamp = time, Name = newcomer.Name, Icon = newcomer.Icon, Level = newcomer.Level,
                });
                journal.Log.Add(Entry(ClanActionType.JoinCreated, time, newcomer));
            }
            else
            {
                club.Members.Add(newcomer);
                journal.Log.Add(Entry(ClanActionType.Joined, time, newcomer));
            }
        }
    }

    public static ClanLog Entry(ClanActionType type, DateTime time, ClanMember main, ClanMember? secondary = null) => new()
    {
        ActionType = type,
        TimeStamp = time,
        MainActor = new ClanLogActor { ProfileId = main.ProfileId, Name = main.Name },
        SecondaryActor = secondary == null ? null : new ClanLogActor { ProfileId = secondary.ProfileId, Name = secondary.Name },
    };

    /// <summary>
    /// The id comes from the key alone and the rest from the generator, so the caller must give
    /// each member a key of its own. The level is drawn first because the stars build on it: level
    /// 41 gives 61 plus 0 to 19.
    /// </summary>
    private static ClanMember NewMember(Random random, string key, ClanMemberType type = ClanMemberType.Member)
    {
        var level = random.Next(5, 160);
        return new ClanMember
        {
            ProfileId = StableId.Of($"member {key}"),
            MemberType = type,
            Name = $"{FirstNames[random.Next(FirstNames.Length)]} {LastNames[random.Next(LastNames.Length)]}",
            Level = level,
            Icon = $"avatar_{random.Next(1, 11):00}",
            Stars = level * 3 / 2 + random.Next(20),
            Score = random.Next(2000),
            SentLifeRequests = random.Next(30),
        };
    }

    /// <summary>
    /// string.GetHashCode differs between processes and would give other people after a restart, so
    /// the first four bytes of the id serve as the hash.
    /// </summary>
    private static int HashOf(string text) => BitConverter.ToInt32(StableId.Of(text).ToByteArray(), 0);
}

internal static class ClanExtensions
{
    public static ClanMember? GetMemberOrNull(this Clan club, Guid profileId) =>
        club.Members.Find(member => member.ProfileId == profileId);

    /// <summary>
    /// Carries the number of members at the time of the call instead of the members themselves.
    /// </summary>
    public static ClanInfo Info(this Clan club) => new()
    {
        Id = club.Id, Name = club.Name, Description = club.Description, Language = club.Language, Badge = club.Badge,
        Rating = club.Rating, TopTeamLeague = club.TopTeamLeague, Members = club.Members.Count,
    };
}
