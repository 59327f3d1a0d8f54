/*
 * Registers the club, inbox and top list routes and holds what their handlers share: the stores of
 * clubs and players, a journal per club and a state per player. Each request first passes through
 * Map, which populates the clubs, and then reaches its handler. Handlers that depend on the
 * player's current club mostly start with Refresh, which settles due applications and advances the
 * simulation. Changes are made on the records and then saved one by one, so a handler has to save
 * each record it touched.
 */
using System.IO;
using Zennora.Game.Net;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Clubs;

/// <summary>The club service: clubs, their logs and lives, the players' inboxes and the top lists.</summary>
public sealed partial class ClubApi
{
    /// <summary>
    /// Upper bounds on the number of entries in the answers for samples, searches and top lists.
    /// </summary>
    private const int SampleSize = 10, SearchSize = 20, TopSize = 50;

    private readonly GameServer _server;
    /// <summary>
    /// One record per club, with its log, pending joins, life requests and the time it was
    /// simulated up to.
    /// </summary>
    private readonly RecordFolder<ClubJournal> _journals;
    /// <summary>
    /// One record per player, with the inbox, open applications and whether the join reward was
    /// given.
    /// </summary>
    private readonly RecordFolder<ClubPlayerState> _states;

    private ClubApi(GameServer server, string folder)
    {
        _server = server;
        _journals = new(Path.Combine(folder, "ClubLogs"), id => new ClubJournal { Id = id }, journal => journal.Id);
        _states = new(Path.Combine(folder, "ClubPlayers"), id => new ClubPlayerState { Id = id }, state => state.Id);
    }

    /// <summary>The seed of the made-up clubs and players; set it before the first club request.</summary>
    public ClubSimulation Simulation { get; set; } = new(1307);

    private ClubStore Clubs => _server.Clubs;

    private PlayerStore Players => _server.Players;

    /// <summary>
    /// Read from the current design at each use, so a handler that needs several limits to agree
    /// should take one copy, as Create does.
    /// </summary>
    private ClanSettings Settings => _server.Design.Current.Model.ClanSettings;

    /// <summary>
    /// Creates the service and registers its routes in one step, as the constructor alone maps
    /// nothing.
    /// </summary>
    public static ClubApi Map(GameServer server, string folder)
    {
        var api = new ClubApi(server, folder);
        api.MapAll();
        return api;
    }

    public ClubJournal JournalOf(Guid clubId) => _journals.Get(clubId);

    /// <summary>
    /// Answers with status 400 and passes the error code along both as text and as a value.
    /// </summary>
    private static Answer Refuse(ErrorCode code) => Answer.Error(400, code.ToString(), code);

    private void MapAll()
    {
        Map<ClanSampleRequest>("clan/sample", (player, request) => Answer.Of(new ClanSampleResponse { Clans = Sample(request) }));
        Map<ClanSearchRequest>("clan/search", (_, request) => Answer.Of(new ClanSearchResponse { Clans = Search(request.Name) }));
        Map<ClanMyClanStatusRequest>("clan/my", (player, _) => MyClub(player));
        Map<ClanStatusRequest>("clan/status", (_, request) =>
            Clubs.Find(request.ClanId) is { } club ? Answer.Of(new ClanStatusResponse { Clan = club }) : Refuse(ErrorCode.ClanNotFound));
        Map<ClanCreateRequest>("clan/create", Create);
        Map<ClanUpdateRequest>("clan/update", Update);
        Map<ClanLeaveRequest>("clan/leave", (player, _) => Leave(player));
        Map<ClanJoinRequest>("clan/join", Join);
        Map<ClanJoinListRequest>("clan/join/list", (player, _) =>
            Answer.Of(new ClanJoinListResponse { ProfileIds = [.. _states.Get(player.Id).Applications.Keys] }));
        Map<ClanJoinAcceptRequest>("clan/join/accept", (player, request) => Decide(player, request.ProfileId, accept: true));
        Map<ClanJoinRejectRequest>("clan/join/reject", (player, request) => Decide(player, request.ProfileId, accept: false));
        Map<ClanMemberKickRequest>("clan/member/kick", Kick);
        Map<ClanMemberPromoteRequest>("clan/member/promote", Promote);
        Map<ClanLogRequest>("clan/log", (player, _) => Log(player));
        Map<ClanTopRequest>("clan/top", (_, request) => Answer.Of(new ClanTopResponse { Clans = TopClubs(request.Language) }));
        Map<GetTopProfilesRequest>("profile/top", (_, request) =>
            Answer.Of(new GetTopProfilesResponse { Profiles = TopPlayers(request.Language) }));
        Map<ClanLifeAskRequest>("clan/life/ask", (player, _) => AskForLives(player));
        Map<ClanLifeSendRequest>("clan/life/send", SendLife);
        Map<GetInboxRequest>("inbox/get", (player, _) => GetInbox(player));
        Map<DeleteInboxItemRequest>("inbox/delete", DeleteInbox);
    }

    /// <summary>
    /// Wraps each handler so that the made-up clubs are in the store before it runs. This is why
    /// the simulation's seed has to be set before the first request.
    /// </summary>
    private void Map<T>(string path, Func<Player, T, Answer> answer) => _server.Map("POST " + path, (player, request) =>
    {
        Simulation.Populate(Clubs);
        return answer(player, request.Read<T>());
    });

    /// <summary>
    /// Used where a list mixes item types, as the inbox does with accepted joins and gifts of
    /// lives.
    /// </summary>
    private static Answer Typed(object record) => Answer.Text(Json.WriteTyped(record, StoredTypes.Records));

    /// <summary>
    /// Null also covers a ClanId whose club is no longer in the store, so a stale id does not keep
    /// a player from joining or creating another.
    /// </summary>
    private Clan? ClubOf(Player player) => Clubs.Find(player.Profile.ClanId);

    /// <summary>The player's club after its members have caught up with the clock, with the player's own entry brought up to date.</summary>
    private Clan? Refresh(Player player)
    {
        var state = _states.Get(player.Id);
        // The single | matters: it runs both sides even if the first is true. Applications go
        // first, so a player accepted just now has the new club advanced in the same call. With ||
        // that step would be skipped.
        if (CheckApplications(player, state) | (ClubOf(player) is { } club && Advance(club, player, state)))
            _states.Save(state);
        // Looked up again rather than reused, because the lines above may have changed the
        // player's club.
        return ClubOf(player);
    }

    /// <summary>
    /// The order counts: the simulation may change the members, the player's entry is then brought
    /// up to date, and the rating is computed from the result before club and journal are saved.
    /// The player's state is left to the caller.
    /// </summary>
    private bool Advance(Clan club, Player? player, ClubPlayerState? state)
    {
        var journal = _journals.Get(club.Id);
        Simulate(club, journal, player, state);
        if (player != null && club.GetMemberOrNull(player.Id) is { } self)
            Describe(player, self);
        club.Rating = ClubSimulation.RatingOf(club);
        Clubs.Save(club);
        _journals.Save(journal);
        // Always true, so Refresh saves the state that was handed to the simulation.
        return true;
    }

    /// <summary>
    /// Runs the simulation up to the present without saving the club or the journal, which Advance
    /// does afterwards.
    /// </summary>
    internal void Simulate(Clan club, ClubJournal journal, Player? player, ClubPlayerState? state) =>
        Simulation.Advance(club, journal, Settings, Clock.UtcNow, player, state, Players);

    /// <summary>
    /// Adds the player on both sides, in the club's member list and in the player's ClanId, and
    /// saves both. The log entry goes only into the journal in memory, so the caller must save the
    /// journal. Callers also check for free space beforehand, as nothing here does.
    /// </summary>
    private void AddMember(Clan club, Player player, ClubJournal journal, ClanActionType how)
    {
        var member = new ClanMember { ProfileId = player.Id };
        Describe(player, member);
        club.Members.Add(member);
        club.Rating = ClubSimulation.RatingOf(club);
        journal.Log.Add(ClubSimulation.Entry(how, Clock.UtcNow, member));
        player.Profile.ClanId = club.Id;
        Players.Save(player);
        Clubs.Save(club);
    }

    /// <summary>
    /// Copies the display details from the player's save. Without a save, name and icon become null
    /// and level and stars 0. Role and profile id are left alone, so it can refresh an existing
    /// member.
    /// </summary>
    private static void Describe(Player player, ClanMember member)
    {
        var saved = player.Saved;
        member.Name = saved?.General?.Name;
        member.Icon = saved?.General?.IconName;
        member.Level = saved?.GameProgress?.CurrentLevel ?? 0;
        member.Stars = saved?.GameProgress?.TotalStars ?? 0;
    }

    private static int LevelOf(Player player) => player.Saved?.GameProgress?.CurrentLevel ?? 0;

    private Answer MyClub(Player player)
    {
        // With neither a club nor an application there is nothing to bring up to date, so the
        // refresh is skipped.
        if (player.Profile.ClanId == Guid.Empty && !_states.Get(player.Id).Applications.Any())
            return Answer.Of(new ClanMyClanStatusResponse());

        var club = Refresh(player);
        if (club != null)
            return Answer.Of(new ClanMyClanStatusResponse { Clan = club });
        // The player has applied but has not been accepted yet, which is no error.
        if (player.Profile.ClanId == Guid.Empty)
            return Answer.Of(new ClanMyClanStatusResponse());

        // ClanId names a club that no longer exists. It is cleared and reported once; the next
        // call finds an empty id and gets an empty status instead.
        player.Profile.ClanId = Guid.Empty;
        Players.Save(player);
        return Refuse(ErrorCode.ClanNotFound);
    }

    private Answer Create(Player player, ClanCreateRequest request)
    {
        var settings = Settings;
        // The trimmed name is both measured and stored, so " Owls " counts as 4 characters.
        var name = request.Name?.Trim() ?? "";
        if (ClubOf(player) != null)
            return Refuse(ErrorCode.ClanAlreadyMember);
        if (LevelOf(player) < settings.RequiredLevel)
            return Refuse(ErrorCode.ClanRequiredLevel);
        if (name.Length < settings.NameLengthMin || name.Length > settings.NameLengthMax)
            return Refuse(ErrorCode.ClanNameOutOfSize);
        if ((request.Description?.Length ?? 0) > settings.DescriptionLengthMax)
            return Refuse(ErrorCode.ClanDescriptionOutOfSize);

        var club = new Clan
        {
            Id = Guid.NewGuid(), Name = name, Description = request.Description ?? "", Language = request.Language,
            Badge = request.Badge, AccessType = request.AccessType, MinLevel = Math.Max(0, request.MinLevel),
        };
        var journal = _journals.Get(club.Id);
        journal.SimulatedUntil = Clock.UtcNow;
        AddMember(club, player, journal, ClanActionType.Created);
        // AddMember gives no role. The founder is the first entry of the new club, and the save
        // inside AddMember came before this change, hence the second save below.
        club.Members[0].MemberType = ClanMemberType.Leader;
        Clubs.Save(club);
        _journals.Save(journal);
        var state = _states.Get(player.Id);
        state.Applications.Clear();
        _states.Save(state);
        return Answer.Of(new ClanCreateResponse { Clan = club });
    }

    /// <summary>
    /// Replaces the description, access type and minimum level with what the request holds: a
    /// missing description becomes empty and a negative level 0. Only a missing badge keeps the old
    /// one. Name and language are not changed here.
    /// </summary>
    private Answer Update(Player player, ClanUpdateRequest request)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);
        if (club.GetMemberOrNull(player.Id)?.MemberType != ClanMemberType.Leader)
            return Refuse(ErrorCode.ClanActionDenied);
        if ((request.Description?.Length ?? 0) > Settings.DescriptionLengthMax)
            return Refuse(ErrorCode.ClanDescriptionOutOfSize);

        (club.Description, club.Badge, club.AccessType, club.MinLevel) =
            (request.Description ?? "", request.Badge ?? club.Badge, request.AccessType, Math.Max(0, request.MinLevel));
        Clubs.Save(club);
        return Answer.Of(new ClanUpdateResponse { Clan = club });
    }

    /// <summary>
    /// Removes the player from the club and, if need be, settles who leads it next. An account's
    /// profile is saved before the club's fate is decided, so it is cleared in either case.
    /// </summary>
    private Answer Leave(Player player)
    {
        if (Refresh(player) is not { } club || club.GetMemberOrNull(player.Id) is not { } self)
            return Refuse(ErrorCode.ClanNotMember);

        club.Members.Remove(self);
        var journal = _journals.Get(club.Id);
        journal.Log.Add(ClubSimulation.Entry(ClanActionType.Left, Clock.UtcNow, self));
        journal.LifeRequests.RemoveAll(request => request.RequesterId == player.Id);
        player.Profile.ClanId = Guid.Empty;
        player.Profile.LastTopTeamEvenId = Guid.Empty;
        Players.Save(player);
        // The last member takes the club along: club and journal are both deleted, and the method
        // returns before the saves below could write them again.
        if (club.Members.Count == 0)
        {
            Clubs.Remove(club);
            _journals.Remove(club.Id);
            return Answer.Of(new ClanLeaveResponse());
        }

        if (self.MemberType == ClanMemberType.Leader)
        {
            // The highest level inherits, and the first in the list wins a tie: of levels 12, 40
            // and 40, the second member leads. The result is not null because an empty club has
            // returned above.
            var heir = club.Members.MaxBy(member => member.Level)!;
            heir.MemberType = ClanMemberType.Leader;
            journal.Log.Add(ClubSimulation.Entry(ClanActionType.LeaderElected, Clock.UtcNow, heir));
        }

        club.Rating = ClubSimulation.RatingOf(club);
        Clubs.Save(club);
        _journals.Save(journal);
        return Answer.Of(new ClanLeaveResponse());
    }

    private Answer Log(Player player)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);

        var journal = _journals.Get(club.Id);
        var expiration = Settings.LifeRequestExpiration;
        // Other members' expired requests are dropped, while the player's own stays in the answer
        // even after it has expired.
        journal.LifeRequests.RemoveAll(request => request.CreatedOn + expiration < Clock.UtcNow && request.RequesterId != player.Id);
        // Gives the last 50 log entries in their stored order. Pending joins are shown to the
        // leader alone, the only one Decide lets answer them; others get an empty list.
        return Answer.Of(new ClanLogResult
        {
            Log = [.. journal.Log.TakeLast(50)],
            Joins = club.GetMemberOrNull(player.Id)?.MemberType == ClanMemberType.Leader ? journal.Joins : [],
            LifeRequests = journal.LifeRequests,
        });
    }
}
