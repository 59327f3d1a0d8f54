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
public sealed class ClubApi
{
    private const int SampleSize = 10, SearchSize = 20, TopSize = 50;

    private readonly GameServer _server;
    private readonly RecordFolder<ClubJournal> _journals;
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

    private ClanSettings Settings => _server.Design.Current.Model.ClanSettings;

    public static ClubApi Map(GameServer server, string folder)
    {
        var api = new ClubApi(server, folder);
        api.MapAll();
        return api;
    }

    /// <summary>The player's inbox, as the next fetch will hand it over.</summary>
    public IReadOnlyList<ServerInboxItem> InboxOf(Guid playerId) => _states.Get(playerId).Inbox;

    /// <summary>Puts an item into a player's inbox, as a member's gift or a leader's yes would.</summary>
    public void Deliver(Guid playerId, ServerInboxItem item)
    {
        var state = _states.Get(playerId);
        state.Inbox.Add(item);
        _states.Save(state);
    }

    public ClubJournal JournalOf(Guid clubId) => _journals.Get(clubId);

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

    private void Map<T>(string path, Func<Player, T, Answer> answer) => _server.Map("POST " + path, (player, request) =>
    {
        Simulation.Populate(Clubs);
        return answer(player, request.Read<T>());
    });

    private static Answer Typed(object record) => Answer.Text(Json.WriteTyped(record, StoredTypes.Records));

    private Clan? ClubOf(Player player) => Clubs.Find(player.Profile.ClanId);

    /// <summary>The player's club after its members have caught up with the clock, with the player's own entry brought up to date.</summary>
    private Clan? Refresh(Player player)
    {
        var state = _states.Get(player.Id);
        if (CheckApplications(player, state) | (ClubOf(player) is { } club && Advance(club, player, state)))
            _states.Save(state);
        return ClubOf(player);
    }

    private bool Advance(Clan club, Player? player, ClubPlayerState? state)
    {
        var journal = _journals.Get(club.Id);
        Simulate(club, journal, player, state);
        if (player != null && club.GetMemberOrNull(player.Id) is { } self)
            Describe(player, self);
        club.Rating = ClubSimulation.RatingOf(club);
        Clubs.Save(club);
        _journals.Save(journal);
        return true;
    }

    internal void Simulate(Clan club, ClubJournal journal, Player? player, ClubPlayerState? state) =>
        Simulation.Advance(club, journal, Settings, Clock.UtcNow, player, state, Players);

    // A private club whose leader is made up says yes a minute after the player asked.
    private bool CheckApplications(Player player, ClubPlayerState state)
    {
        var changed = false;
        foreach (var (clubId, appliedOn) in state.Applications.ToArray())
        {
            var club = Clubs.Find(clubId);
            var leader = club?.Members.Find(member => member.MemberType == ClanMemberType.Leader);
            if (!Simulation.IsAnswered(appliedOn, Clock.UtcNow) || (leader != null && Players.Find(leader.ProfileId) != null))
                continue;

            state.Applications.Remove(clubId);
            changed = true;
            if (club == null || player.Profile.ClanId != Guid.Empty || club.Members.Count >= Settings.MaxMembers)
                continue;

            var journal = _journals.Get(club.Id);
            journal.Joins.RemoveAll(join => join.Id == player.Id);
            AddMember(club, player, journal, ClanActionType.JoinAccepted);
            state.Inbox.Add(new ClanJoinAcceptedInboxItem
            {
                Id = Guid.NewGuid(), ClanId = club.Id, ClanName = club.Name, GiveReward = !state.JoinRewardGiven,
            });
            state.JoinRewardGiven = true;
            _journals.Save(journal);
        }

        return changed;
    }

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

    private static void Describe(Player player, ClanMember member)
    {
        var saved = player.Saved;
        member.Name = saved?.General?.Name;
        member.Icon = saved?.General?.IconName;
        member.Level = saved?.GameProgress?.CurrentLevel ?? 0;
        member.Stars = saved?.GameProgress?.TotalStars ?? 0;
    }

    private static int LevelOf(Player player) => player.Saved?.GameProgress?.CurrentLevel ?? 0;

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

    private Answer MyClub(Player player)
    {
        if (player.Profile.ClanId == Guid.Empty && !_states.Get(player.Id).Applications.Any())
            return Answer.Of(new ClanMyClanStatusResponse());

        var club = Refresh(player);
        if (club != null)
            return Answer.Of(new ClanMyClanStatusResponse { Clan = club });
        if (player.Profile.ClanId == Guid.Empty)
            return Answer.Of(new ClanMyClanStatusResponse());

        player.Profile.ClanId = Guid.Empty;
        Players.Save(player);
        return Refuse(ErrorCode.ClanNotFound);
    }

    private Answer Create(Player player, ClanCreateRequest request)
    {
        var settings = Settings;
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
        club.Members[0].MemberType = ClanMemberType.Leader;
        Clubs.Save(club);
        _journals.Save(journal);
        var state = _states.Get(player.Id);
        state.Applications.Clear();
        _states.Save(state);
        return Answer.Of(new ClanCreateResponse { Clan = club });
    }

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
        if (club.Members.Count == 0)
        {
            Clubs.Remove(club);
            _journals.Remove(club.Id);
            return Answer.Of(new ClanLeaveResponse());
        }

        if (self.MemberType == ClanMemberType.Leader)
        {
            var heir = club.Members.MaxBy(member => member.Level)!;
            heir.MemberType = ClanMemberType.Leader;
            journal.Log.Add(ClubSimulation.Entry(ClanActionType.LeaderElected, Clock.UtcNow, heir));
        }

        club.Rating = ClubSimulation.RatingOf(club);
        Clubs.Save(club);
        _journals.Save(journal);
        return Answer.Of(new ClanLeaveResponse());
    }

    private Answer Join(Player player, ClanJoinRequest request)
    {
        if (ClubOf(player) != null)
            return Refuse(ErrorCode.ClanAlreadyMember);
        if (Clubs.Find(request.ClanId) is not { } club)
            return Refuse(ErrorCode.ClanNotFound);
        if (club.Members.Count >= Settings.MaxMembers)
            return Refuse(ErrorCode.ClanNoFreeSpace);
        if (LevelOf(player) < Math.Max(club.MinLevel, Settings.RequiredLevel))
            return Refuse(ErrorCode.ClanRequiredLevel);

        var state = _states.Get(player.Id);
        var journal = _journals.Get(club.Id);
        if (club.AccessType == ClanAccessType.Private)
        {
            if (state.Applications.ContainsKey(club.Id))
                return Refuse(ErrorCode.ClanJoinSent);

            state.Applications[club.Id] = Clock.UtcNow;
            var applicant = new ClanMember { ProfileId = player.Id };
            Describe(player, applicant);
            journal.Joins.Add(new PendingJoin
            {
                Id = player.Id, Timestamp = Clock.UtcNow, Name = applicant.Name, Icon = applicant.Icon, Level = applicant.Level,
            });
            journal.Log.Add(ClubSimulation.Entry(ClanActionType.JoinCreated, Clock.UtcNow, applicant));
            _states.Save(state);
            _journals.Save(journal);
            return Answer.Of(new ClanJoinResponse { Clan = club, GiveClanJoinReward = false });
        }

        journal.SimulatedUntil = Clock.UtcNow;
        AddMember(club, player, journal, ClanActionType.Joined);
        var giveReward = !state.JoinRewardGiven;
        state.JoinRewardGiven = true;
        state.Applications.Clear();
        _states.Save(state);
        _journals.Save(journal);
        return Answer.Of(new ClanJoinResponse { Clan = club, GiveClanJoinReward = giveReward });
    }

    private Answer Decide(Player player, Guid applicantId, bool accept)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);
        if (club.GetMemberOrNull(player.Id)?.MemberType != ClanMemberType.Leader)
            return Refuse(ErrorCode.ClanActionDenied);

        var journal = _journals.Get(club.Id);
        if (journal.Joins.Find(join => join.Id == applicantId) is not { } join)
            return Refuse(ErrorCode.ClanJoinNotFound);
        if (accept && club.Members.Count >= Settings.MaxMembers)
            return Refuse(ErrorCode.ClanNoFreeSpace);

        journal.Joins.Remove(join);
        if (Players.Find(join.Id) is { } applicant)
            return DecideFor(club, journal, applicant, accept);

        var newcomer = Simulation.NewMember($"{Simulation.Seed} applicant {club.Id} {join.Timestamp.Ticks / ClubSimulation.ApplyEvery.Ticks}");
        (newcomer.ProfileId, newcomer.Name, newcomer.Icon, newcomer.Level) = (join.Id, join.Name, join.Icon, join.Level);
        journal.Log.Add(ClubSimulation.Entry(accept ? ClanActionType.JoinAccepted : ClanActionType.JoinRejected, Clock.UtcNow, newcomer));
        if (accept)
            club.Members.Add(newcomer);
        club.Rating = ClubSimulation.RatingOf(club);
        Clubs.Save(club);
        _journals.Save(journal);
        return accept ? Answer.Of(new ClanJoinAcceptResponse { Clan = club }) : Answer.Of(new ClanJoinRejectResponse());
    }

    // Another account of this server asked: it learns of a yes through its inbox.
    private Answer DecideFor(Clan club, ClubJournal journal, Player applicant, bool accept)
    {
        var state = _states.Get(applicant.Id);
        state.Applications.Remove(club.Id);
        if (accept && applicant.Profile.ClanId == Guid.Empty)
        {
            AddMember(club, applicant, journal, ClanActionType.JoinAccepted);
            state.Inbox.Add(new ClanJoinAcceptedInboxItem
            {
                Id = Guid.NewGuid(), ClanId = club.Id, ClanName = club.Name, GiveReward = !state.JoinRewardGiven,
            });
            state.JoinRewardGiven = true;
        }

        _states.Save(state);
        _journals.Save(journal);
        return accept ? Answer.Of(new ClanJoinAcceptResponse { Clan = club }) : Answer.Of(new ClanJoinRejectResponse());
    }

    private Answer Kick(Player player, ClanMemberKickRequest request)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);
        if (club.GetMemberOrNull(player.Id)?.MemberType != ClanMemberType.Leader || request.ProfileId == player.Id)
            return Refuse(ErrorCode.ClanActionDenied);
        if (club.GetMemberOrNull(request.ProfileId) is not { } member)
            return Refuse(ErrorCode.ClanMemberNotFound);

        club.Members.Remove(member);
        var journal = _journals.Get(club.Id);
        journal.Log.Add(ClubSimulation.Entry(ClanActionType.Kicked, Clock.UtcNow, member, club.GetMemberOrNull(player.Id)));
        journal.LifeRequests.RemoveAll(life => life.RequesterId == member.ProfileId);
        if (Players.Find(member.ProfileId) is { } expelled)
        {
            expelled.Profile.ClanId = Guid.Empty;
            Players.Save(expelled);
        }

        club.Rating = ClubSimulation.RatingOf(club);
        Clubs.Save(club);
        _journals.Save(journal);
        return Answer.Of(new ClanMemberKickResponse { Clan = club });
    }

    // The leader's role passes to the member promoted.
    private Answer Promote(Player player, ClanMemberPromoteRequest request)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);
        if (club.GetMemberOrNull(player.Id) is not { MemberType: ClanMemberType.Leader } self)
            return Refuse(ErrorCode.ClanActionDenied);
        if (club.GetMemberOrNull(request.ProfileId) is not { } member || member == self)
            return Refuse(ErrorCode.ClanMemberNotFound);

        (member.MemberType, self.MemberType) = (ClanMemberType.Leader, ClanMemberType.Member);
        var journal = _journals.Get(club.Id);
        journal.Log.Add(ClubSimulation.Entry(ClanActionType.Promoted, Clock.UtcNow, self, member));
        Clubs.Save(club);
        _journals.Save(journal);
        return Answer.Of(new ClanMemberPromoteResponse { Clan = club });
    }

    private Answer Log(Player player)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);

        var journal = _journals.Get(club.Id);
        var expiration = Settings.LifeRequestExpiration;
        journal.LifeRequests.RemoveAll(request => request.CreatedOn + expiration < Clock.UtcNow && request.RequesterId != player.Id);
        return Answer.Of(new ClanLogResult
        {
            Log = [.. journal.Log.TakeLast(50)],
            Joins = club.GetMemberOrNull(player.Id)?.MemberType == ClanMemberType.Leader ? journal.Joins : [],
            LifeRequests = journal.LifeRequests,
        });
    }

    private List<ClanInfo> TopClubs(string? language) =>
    [
        .. Clubs.All.Where(club => string.IsNullOrEmpty(language) || club.Language == language)
            .OrderByDescending(club => club.Rating).Take(TopSize).Select(club => club.Info()),
    ];

    private List<PublicProfile> TopPlayers(string? language)
    {
        var profiles = new Dictionary<Guid, PublicProfile>();
        foreach (var club in Clubs.All)
        {
            foreach (var member in club.Members)
            {
                if (!string.IsNullOrEmpty(language) && club.Language != language)
                    continue;

                profiles[member.ProfileId] = new PublicProfile
                {
                    Id = member.ProfileId, Name = member.Name, Icon = member.Icon, Level = member.Level, ClanId = club.Id,
                    ClanName = club.Name, ClanBadge = club.Badge, RoyalRushLevels = member.Score % 40,
                };
            }
        }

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

    private Answer AskForLives(Player player)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);

        var journal = _journals.Get(club.Id);
        var now = Clock.UtcNow;
        if (journal.LifeRequests.Exists(request => request.RequesterId == player.Id && request.CreatedOn + Settings.LifeRequestExpiration > now))
            return Refuse(ErrorCode.ClanLifeRequested);

        journal.LifeRequests.RemoveAll(request => request.RequesterId == player.Id);
        var self = club.GetMemberOrNull(player.Id);
        var request = new ClanLifeRequest
        {
            Id = Guid.NewGuid(), RequesterId = player.Id, CreatedOn = now, Name = self?.Name, Icon = self?.Icon, Senders = [],
        };
        journal.LifeRequests.Add(request);
        _journals.Save(journal);
        return Answer.Of(new ClanLifeAskResponse { LifeRequestId = request.Id, CreatedOn = now });
    }

    private Answer SendLife(Player player, ClanLifeSendRequest send)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);

        var journal = _journals.Get(club.Id);
        var request = journal.LifeRequests.Find(life => life.Id == send.LifeRequestId);
        var senders = request?.Senders ?? [];
        if (request == null || request.RequesterId == player.Id || senders.Contains(player.Id) || senders.Count >= Settings.LifeSendLimit)
            return Refuse(ErrorCode.ClanCantSendLifeRequest);

        request.Senders = [.. senders, player.Id];
        if (club.GetMemberOrNull(player.Id) is { } self)
            self.SentLifeRequests++;
        if (Players.Find(request.RequesterId) is { } requester)
        {
            Deliver(requester.Id, new ClanLifeInboxItem
            {
                Id = Guid.NewGuid(), SenderId = player.Id, SenderName = player.Saved?.General?.Name,
            });
        }

        Clubs.Save(club);
        _journals.Save(journal);
        return Answer.Of(new ClanLifeSendResponse { LifeRequestId = request.Id });
    }

    private Answer GetInbox(Player player)
    {
        Refresh(player);
        return Typed(new GetInboxResponse { Items = [.. _states.Get(player.Id).Inbox] });
    }

    private Answer DeleteInbox(Player player, DeleteInboxItemRequest request)
    {
        var state = _states.Get(player.Id);
        var removed = state.Inbox.Where(item => request.Items.Contains(item.Id)).Select(item => item.Id).ToList();
        state.Inbox.RemoveAll(item => removed.Contains(item.Id));
        _states.Save(state);
        return Answer.Of(new DeleteInboxItemResponse { Items = removed });
    }
}
