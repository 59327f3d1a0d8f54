/*
 * Sends club requests through the net manager and turns their answers into events. The request
 * methods return nothing: the outcome arrives later at the Parse overload for its response type or
 * at a NetError method, so a caller should subscribe to both the success and the fail event before
 * it sends. Answers about the player's own club go through SetData, which swaps the held record
 * and the chosen badge. Lists, logs, tops and life answers are passed on without being kept.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Net;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Protocol.LiveEvents;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Clubs;

// Every club request starts here, and every answer comes back here. An answer that carries the player's own club replaces
// the one held before its event is raised, so that listeners see the new club.
public sealed partial class ClubManager
{
    public OneListener<List<ClanInfo>> OnClubsListSuccess = new(), OnClubsFindSuccess = new();
    public OneListener OnClubsListFail = new(), OnClubsFindFail = new();
    /// <summary>
    /// Carries no club, because listeners read the new one from the manager; OnClubStatusSuccess
    /// hands its club over, since that one is not stored.
    /// </summary>
    public OneListener OnMyClubStatusSuccess = new(), OnMyClubStatusFail = new();
    public OneListener<Clan> OnClubStatusSuccess = new();
    public OneListener OnClubStatusFail = new();
    public OneListener OnClubCreateSuccess = new(), OnClubCreateFail = new();
    public OneListener OnClubUpdateSuccess = new(), OnClubUpdateFail = new();
    public OneListener OnClubLeaveSuccess = new(), OnClubLeaveFail = new();
    /// <summary>
    /// The value is the server's word on whether the join reward is to be given, and it is raised
    /// for a mere request to join as well.
    /// </summary>
    public OneListener<bool> OnClubJoinSuccess = new();
    public OneListener OnClubJoinFail = new();
    public OneListener OnClubKickSuccess = new(), OnClubKickFail = new();
    public OneListener OnClubPromoteSuccess = new(), OnClubPromoteFail = new();
    public OneListener<ClanJoinAcceptResponse> OnClanJoinAccept = new();
    public OneListener<ClanJoinRejectResponse> OnClanReject = new();
    public OneListener<NetData> OnClubAcceptRejectJoinFail = new();
    public OneListener<ClanLogResult> OnUpdateClanLog = new();
    public OneListener<ClanTopResponse> OnUpdateGlobalClubTop = new(), OnUpdateLocalClubTop = new();
    public OneListener<GetTopProfilesResponse> OnUpdateTopGlobalPlayers = new(), OnUpdateTopLocalPlayers = new();
    public OneListener<ClanLifeAskResponse> OnClanLifeAskResponse = new();
    public OneListener<ClanLifeSendResponse> OnLifeSendResponse = new();

    private NetManager Net => _managersContexts.NetManager;

    public void ClubsList() => Net.ClubsList();

    public void SearchClubs(string searchName) => Net.ClubsSearch(searchName);

    public void MyClubStatus() => Net.MyClubStatus();

    public void ClubStatus(Guid clubId) => Net.ClubStatus(clubId);

    /// <summary>
    /// The badge is not a parameter: the one last set through ChangeBadge is sent, so it has to be
    /// chosen before this call.
    /// </summary>
    public void ClubCreate(string name, string description, ClanAccessType accessType, int level) =>
        Net.ClubCreate(name, accessType, ClubBadgeName, description, level);

    /// <summary>
    /// Sends the currently chosen badge too, even when only the description changed. Call
    /// ResetClubBadge first if an abandoned choice must not go along.
    /// </summary>
    public void UpdateClubInfo(string description, ClanAccessType accessType, int reachedLevel) =>
        Net.ClubUpdate(description, ClubBadgeName, accessType, reachedLevel);

    public void LeaveClub() => Net.ClubLeave();

    /// <summary>
    /// Whether this ends in membership or only in a request is decided when the answer is parsed,
    /// by the access type of the club.
    /// </summary>
    public void JoinClub(Guid clubId) => Net.ClubsJoin(clubId);

    public void KickMember(Guid memberId) => Net.ClubMemberKick(memberId);

    public void PromoteMember(Guid memberId) => Net.ClubMemberPromote(memberId);

    /// <summary>
    /// A missing list becomes an empty one, so listeners can count and loop without a null check.
    /// </summary>
    public void Parse(ClanSampleResponse response) => OnClubsListSuccess.Invoke(response.Clans ?? []);

    public void Parse(ClanSearchResponse response) => OnClubsFindSuccess.Invoke(response.Clans ?? []);

    public void Parse(ClanMyClanStatusResponse response)
    {
        // The club may be null here, unlike in the answers that go through Named: a player without
        // a club is a valid status, and SetData then installs the empty default club.
        SetData(response.Clan);
        OnMyClubStatusSuccess.Invoke();
    }

    public void Parse(ClanStatusResponse response)
    {
        // The club asked about may be a foreign one, so it is handed to the listener and the
        // player's own record stays untouched.
        OnClubStatusSuccess.Invoke(Named(response.Clan));
    }

    public void Parse(ClanCreateResponse response)
    {
        // Named throws before SetData runs, so an answer without a club leaves the held record as
        // it was and raises no success event.
        SetData(Named(response.Clan));
        OnClubCreateSuccess.Invoke();
    }

    public void Parse(ClanUpdateResponse response)
    {
        SetData(Named(response.Clan));
        OnClubUpdateSuccess.Invoke();
    }

    public void Parse(ClanLeaveResponse response)
    {
        // Null puts the default club back, which also returns the chosen badge to DEFAULT_BADGE.
        SetData(null);
        OnClubLeaveSuccess.Invoke();
    }

    public void Parse(ClanJoinResponse response)
    {
        var clan = Named(response.Clan);
        // Joining a private club only files a request, so the held club is not replaced and the
        // event is recorded as RequestToJoin. The star total is the sum over members: three
        // members with 10, 25 and 5 stars are reported as teamStars 40 and members 3.
        if (clan.AccessType == ClanAccessType.Private)
        {
            Match2AnalyticsEvents.RequestToJoin(new JoinClubInfo
            {
                teamId = clan.Id.ToString(),
                teamStars = clan.Members.Sum(member => member.Stars),
                members = clan.Members.Count,
            });
        }
        else
        {
            // Any other access type means the player is in at once, so the answer's club becomes
            // the held one.
            SetData(clan);
            Match2AnalyticsEvents.JoinClub();
        }

        OnClubJoinSuccess.Invoke(response.GiveClanJoinReward);
    }

    public void Parse(ClanJoinAcceptResponse response)
    {
        // The club is stored before the whole response is passed on, so a listener can read the
        // response and the updated member list together.
        SetData(Named(response.Clan));
        OnClanJoinAccept.Invoke(response);
    }

    public void Parse(ClanJoinRejectResponse response) => OnClanReject.Invoke(response);

    public void Parse(ClanMemberKickResponse response)
    {
        SetData(Named(response.Clan));
        OnClubKickSuccess.Invoke();
    }

    public void Parse(ClanMemberPromoteResponse response)
    {
        SetData(Named(response.Clan));
        OnClubPromoteSuccess.Invoke();
    }

    public void Parse(ClanLifeAskResponse response) => OnClanLifeAskResponse.Invoke(response);

    public void Parse(ClanLifeSendResponse response) => OnLifeSendResponse.Invoke(response);

    public void Parse(ClanLogResult result) => OnUpdateClanLog.Invoke(result);

    /// <summary>
    /// Writes the new league into the held record without raising an event; readers see it the next
    /// time they ask for TopTeamLeague. The next club answer replaces the record and this value
    /// with it.
    /// </summary>
    public void Parse(TopTeamCompleteEventResult result) => _clubData.TopTeamLeague = result.NextLeague;

    /// <summary>
    /// Global and local tops share their response types, so overloads alone could not tell them
    /// apart; the caller chooses by method name.
    /// </summary>
    public void ParseGlobalTop(ClanTopResponse response) => OnUpdateGlobalClubTop.Invoke(response);

    public void ParseGlobalTop(GetTopProfilesResponse response) => OnUpdateTopGlobalPlayers.Invoke(response);

    public void ParseLocalTop(ClanTopResponse response) => OnUpdateLocalClubTop.Invoke(response);

    public void ParseLocalTop(GetTopProfilesResponse response) => OnUpdateTopLocalPlayers.Invoke(response);

    // An answer without its club is a fault of the server's; throwing turns it into a failure, with its window.
    private static Clan Named(Clan? clan) => clan ?? throw new ArgumentException("The answer names no club.");

    /// <summary>
    /// The details of the failure stop here: the listener learns only that the request failed.
    /// </summary>
    public void NetErrorClubsListFail(NetData data) => OnClubsListFail.Invoke();

    public void NetErrorClubFindFail(NetData data) => OnClubsFindFail.Invoke();

    public void NetErrorMyClubStatusFail(NetData data) => OnMyClubStatusFail.Invoke();

    public void NetErrorClubStatusFail(NetData data) => OnClubStatusFail.Invoke();

    public void NetErrorClubCreateFail(NetData data) => OnClubCreateFail.Invoke();

    public void NetErrorClubUpdateFail(NetData data) => OnClubUpdateFail.Invoke();

    public void NetErrorClubLeaveFail(NetData data) => OnClubLeaveFail.Invoke();

    public void NetErrorClubJoinFail(NetData data) => OnClubJoinFail.Invoke();

    /// <summary>
    /// Accepting and rejecting share this one fail event, and the net data is passed on with it.
    /// </summary>
    public void NetErrorClubRejectAcceptFail(NetData data) => OnClubAcceptRejectJoinFail.Invoke(data);

    public void NetErrorClubKickFail(NetData data) => OnClubKickFail.Invoke();

    public void NetErrorClubPromoteFail(NetData data) => OnClubPromoteFail.Invoke();
}
