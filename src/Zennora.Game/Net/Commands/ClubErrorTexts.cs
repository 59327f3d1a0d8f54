/*
 * Maps the server's club refusals to text keys and singles out those after which the player has no
 * club. ClubError in NetListener uses KeyOf to choose between a specific message and the default
 * error window, and MeansNoClub to decide whether that message replaces what is open. MyClubFailed
 * uses MeansNoClub to treat such a refusal as a valid answer.
 */
using Zennora.Game.Net.Protocol;

namespace Zennora.Game.Net.Commands;

/// <summary>The refusals that the player is told about in words of their own.</summary>
internal static class ClubErrorTexts
{
    /// <summary>
    /// Null, for a missing code as for an unlisted one, sends ClubError to the default window.
    /// </summary>
    public static string? KeyOf(ErrorCode? code) => code switch
    {
        ErrorCode.ClanAlreadyMember => "TXT_CLUBS_PLAYER_ALREADY_IN_CLUB",
        ErrorCode.ClanNotMember => "TXT_CLUBS_PLAYER_NOT_IN_CLUB",
        ErrorCode.ClanNameOutOfSize => "TXT_CLUBS_INVALID_NAME",
        ErrorCode.ClanDescriptionOutOfSize => "TXT_CLUBS_INVALID_DESCRIPTION",
        ErrorCode.ClanNotFound => "TXT_CLUBS_CLUB_NOT_FOUND",
        ErrorCode.ClanNoFreeSpace => "TXT_CLUBS_ALL_PLACE_OCCUPIED",
        ErrorCode.ClanActionDenied => "TXT_CLUBS_NOT_ENOUGH_RIGHTS",
        ErrorCode.ClanJoinSent => "TXT_CLUBS_REQUEST_ON_REVIEW",
        ErrorCode.ClanJoinRejected => "TXT_CLUBS_REQUEST_REJECTED",
        ErrorCode.ClanJoinNotFound => "TXT_CLUBS_REQUEST_NOT_FOUND",
        ErrorCode.ClanInviteSent => "TXT_CLUBS_INVITE_ALREADY_SENT",
        ErrorCode.ClanInviteNotFound => "TXT_CLUBS_INVITE_NOT_FOUND",
        ErrorCode.ClanMemberNotFound => "TXT_CLUBS_PLAYER_NOT_FOUND",
        ErrorCode.ClanRequiredLevel => "TXT_CLUBS_NEED_HIGHER_LEVEL",
        ErrorCode.ClanLifeRequested => "TXT_LIVES_REQUEST_DELAY",
        ErrorCode.ClanCantSendLifeRequest => "TXT_LIVES_REQUEST_NO_AVAILABLE",
        _ => null,
    };

    /// <summary>The player has no club after all, so the club's windows have nothing left to show.</summary>
    public static bool MeansNoClub(ErrorCode? code) => code is ErrorCode.ClanNotMember or ErrorCode.ClanNotFound;
}
