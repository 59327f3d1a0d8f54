/*
 * Sends the requests for clubs, player rankings, lives and the inbox. Each operation fills a
 * request body and hands it to the private Post, which adds the authorization headers and passes
 * it to the RequestManager. Nothing is returned here: the answer arrives later and is told apart
 * by its Command, so an operation needs the command that fits its request, even where two share an
 * address.
 */
using Zennora.Game.Net.Commands;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Net;

public sealed partial class NetManager
{
    /// <summary>
    /// Sends the player's language and current level, so the request depends on the state at the
    /// moment of the call.
    /// </summary>
    public void ClubsList() => Post(Command.ClubsListCommand, NetUrl.CLUBS_LIST,
        new ClanSampleRequest { Language = Language, Level = _managersContexts.GameValuesManager.CurrentLevel });

    public void ClubsSearch(string searchName) =>
        Post(Command.ClubsSearchCommand, NetUrl.CLUBS_LIST_SEARCH, new ClanSearchRequest { Name = searchName });

    public void MyClubStatus() =>
        Post(Command.MyClubStatusCommand, NetUrl.CLUB_MY_STATUS, new ClanMyClanStatusRequest { Language = Language });

    public void ClubStatus(Guid clubId) =>
        Post(Command.ClubStatusCommand, NetUrl.CLUB_STATUS, new ClanStatusRequest { ClanId = clubId });

    /// <summary>
    /// The reachedDay argument is sent as MinLevel, the same field that ClubUpdate fills from
    /// reachedLevel.
    /// </summary>
    public void ClubCreate(string clubName, ClanAccessType accessType, string badge, string description, int reachedDay) =>
        Post(Command.ClubCreateCommand, NetUrl.CLUB_CREATE, new ClanCreateRequest
        {
            Name = clubName,
            Language = Language,
            AccessType = accessType,
            Badge = badge,
            Description = description,
            MinLevel = reachedDay,
        });

    /// <summary>
    /// Carries neither name nor language, which are sent only when the club is created.
    /// </summary>
    public void ClubUpdate(string description, string badge, ClanAccessType accessType, int reachedLevel) =>
        Post(Command.ClubUpdateCommand, NetUrl.CLUB_UPDATE,
            new ClanUpdateRequest { AccessType = accessType, Badge = badge, Description = description, MinLevel = reachedLevel });

    public void ClubLeave() => Post(Command.ClubLeaveCommand, NetUrl.CLUB_LEAVE, new ClanLeaveRequest());

    public void ClubsJoin(Guid clubId) => Post(Command.ClubJoinCommand, NetUrl.CLUB_JOIN, new ClanJoinRequest { ClanId = clubId });

    public void ClubJoinList() => Post(Command.ClubJoinListCommand, NetUrl.CLUB_JOIN_LIST, new ClanJoinListRequest());

    // A leader may decide on several requests faster than the server answers.
    public void ClubJoinAccept(Guid profileId) =>
        Post(Command.ClubJoinAcceptCommand, NetUrl.CLUB_JOIN_ACCEPT, new ClanJoinAcceptRequest { ProfileId = profileId },
            isRepeat: true);

    /// <summary>
    /// Marked as a repeat for the same reason as the accept: rejections of different players may
    /// follow each other before the first is answered.
    /// </summary>
    public void ClubJoinReject(Guid profileId) =>
        Post(Command.ClubJoinRejectCommand, NetUrl.CLUB_JOIN_REJECT, new ClanJoinRejectRequest { ProfileId = profileId },
            isRepeat: true);

    public void ClubMemberKick(Guid profileId) =>
        Post(Command.ClubMemberKickCommand, NetUrl.CLUB_MEMBER_KICK, new ClanMemberKickRequest { ProfileId = profileId });

    public void ClubMemberPromote(Guid profileId) =>
        Post(Command.ClubMemberPromoteCommand, NetUrl.CLUB_MEMBER_PROMOTE, new ClanMemberPromoteRequest { ProfileId = profileId });

    public void ClubLog() => Post(Command.ClubLogCommand, NetUrl.CLUB_LOG, new ClanLogRequest());

    public void ClubTop() => Post(Command.ClubTopGlobalCommand, NetUrl.CLUB_TOP, new ClanTopRequest());

    /// <summary>
    /// Uses the same address as the global ranking. Only the Language in the body and the command
    /// differ, and without its own command the answer could not be told from the global one. The
    /// language is the caller's choice, not the game's current one.
    /// </summary>
    public void ClubTop(string language) =>
        Post(Command.ClubTopLocalCommand, NetUrl.CLUB_TOP, new ClanTopRequest { Language = language });

    public void TopPlayers() => Post(Command.TopGlobalPlayersCommand, NetUrl.TOP_PLAYERS, new GetTopProfilesRequest());

    /// <summary>
    /// Split from the global list in the same way as ClubTop, by the language and the command.
    /// </summary>
    public void TopPlayers(string language) =>
        Post(Command.TopLocalPlayersCommand, NetUrl.TOP_PLAYERS, new GetTopProfilesRequest { Language = language });

    public void ClanLifeAskRequest() => Post(Command.ClanLifeAskRequestCommand, NetUrl.LIFE_ASK, new ClanLifeAskRequest());

    /// <summary>
    /// Takes the id of the request for a life, not that of the player who made it.
    /// </summary>
    public void ClanLifeSend(Guid lifeRequestId) =>
        Post(Command.ClanLifeSendRequestCommand, NetUrl.LIFE_SEND, new ClanLifeSendRequest { LifeRequestId = lifeRequestId });

    public void GetInbox() => Post(Command.GetInboxCommand, NetUrl.INBOX, new GetInboxRequest());

    /// <summary>
    /// Deletes several items with one request, so a caller should gather the ids and not call this
    /// once for each.
    /// </summary>
    public void DeleteInbox(List<Guid> items) =>
        Post(Command.DeleteInbonxCommand, NetUrl.INBOX_DELETE, new DeleteInboxItemRequest { Items = items });
}
