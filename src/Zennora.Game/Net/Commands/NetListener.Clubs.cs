/*
 * Registers what is done with the answers to club, ranking, life and inbox calls. AddClubCommands
 * ties each command to a handler for its answer and, for most club calls, to a failure handler
 * built by ClubError. Answers about the player's own membership go to both ServerProfileManager
 * and ClubManager, so that the two agree on which club it is.
 */
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Net.Commands;

public sealed partial class NetListener
{
    private void AddClubCommands()
    {
        var (club, server, inbox) = (_managers.ClubManager, _managers.ServerProfileManager, _managers.InboxManager);
        // Kept in a local because MyClubFailed runs it too, not only a successful answer.
        var takeMyClub = InTurn<ClanMyClanStatusResponse>(server.Parse, club.Parse);
        var takeLeave = InTurn<ClanLeaveResponse>(server.Parse, club.Parse);

        Add<ClanSampleResponse>(Command.ClubsListCommand, club.Parse, ClubError(club.NetErrorClubsListFail));
        Add<ClanSearchResponse>(Command.ClubsSearchCommand, club.Parse, ClubError(club.NetErrorClubFindFail));
        Add(Command.MyClubStatusCommand, takeMyClub, MyClubFailed);
        Add<ClanStatusResponse>(Command.ClubStatusCommand, club.Parse, ClubError(club.NetErrorClubStatusFail));
        Add(Command.ClubCreateCommand, InTurn<ClanCreateResponse>(server.Parse, club.Parse),
            ClubError(club.NetErrorClubCreateFail));
        Add<ClanUpdateResponse>(Command.ClubUpdateCommand, club.Parse, ClubError(club.NetErrorClubUpdateFail));
        Add(Command.ClubLeaveCommand, data => takeLeave(ReadOrEmpty<ClanLeaveResponse>(data)),
            ClubError(club.NetErrorClubLeaveFail));
        Add(Command.ClubJoinCommand, InTurn<ClanJoinResponse>(server.Parse, club.Parse), ClubError(club.NetErrorClubJoinFail));
        // Both outcomes are ignored, so a failure of this call opens no window and renews no
        // session from here.
        Add(Command.ClubJoinListCommand, _ => { }, _ => { });
        Add<ClanJoinAcceptResponse>(Command.ClubJoinAcceptCommand, club.Parse, ClubError(club.NetErrorClubRejectAcceptFail));
        Add(Command.ClubJoinRejectCommand, data => club.Parse(ReadOrEmpty<ClanJoinRejectResponse>(data)),
            ClubError(club.NetErrorClubRejectAcceptFail));
        Add<ClanMemberKickResponse>(Command.ClubMemberKickCommand, club.Parse, ClubError(club.NetErrorClubKickFail));
        Add<ClanMemberPromoteResponse>(Command.ClubMemberPromoteCommand, club.Parse, ClubError(club.NetErrorClubPromoteFail));
        Add<ClanLogResult>(Command.ClubLogCommand, club.Parse, ClubError());
        Add<ClanTopResponse>(Command.ClubTopGlobalCommand, club.ParseGlobalTop, ClubError());
        Add<ClanTopResponse>(Command.ClubTopLocalCommand, club.ParseLocalTop, ClubError());
        Add<GetTopProfilesResponse>(Command.TopGlobalPlayersCommand, club.ParseGlobalTop, ClubError());
        Add<GetTopProfilesResponse>(Command.TopLocalPlayersCommand, club.ParseLocalTop, ClubError());
        Add<ClanLifeAskResponse>(Command.ClanLifeAskRequestCommand, club.Parse, ClubError());
        Add<ClanLifeSendResponse>(Command.ClanLifeSendRequestCommand, club.Parse, ClubError());

        Add<GetInboxResponse>(Command.GetInboxCommand, inbox.Parse);
        Add<DeleteInboxItemResponse>(Command.DeleteInbonxCommand, inbox.Parse,
            RenewThen(failure => inbox.ExecuteError(failure.Data)));

        void MyClubFailed(Failure failure)
        {
            // Having no club is a valid status: the blank response goes through the same handlers
            // as a success, where server.Parse reads a null Clan as the club being lost, and this
            // branch opens no error window.
            if (ClubErrorTexts.MeansNoClub(failure.Code))
                takeMyClub(new ClanMyClanStatusResponse());
            else
                ClubError(club.NetErrorMyClubStatusFail)(failure);
        }
    }

    /// <summary>
    /// Builds a handler that runs only when a call fails; tell is passed where the club manager has
    /// to hear of that failure itself.
    /// </summary>
    private Action<Failure> ClubError(Action<NetData>? tell = null) => failure =>
    {
        tell?.Invoke(failure.Data);
        RenewRefusedSession(failure);
        // ClanNoFreeSpace, for example, has a key but does not mean the club is gone, so its
        // window opens without force, while ClanNotMember replaces what is open. Without a key the
        // default handler decides, and for a 401 it opens nothing.
        if (ClubErrorTexts.KeyOf(failure.Code) is { } key)
            _defaultErrorHandler.ShowErrorWindow(key, force: ClubErrorTexts.MeansNoClub(failure.Code));
        else
            _defaultErrorHandler.ForceExecuteDefaultError(failure.Data, null, null, null);
    };
}
