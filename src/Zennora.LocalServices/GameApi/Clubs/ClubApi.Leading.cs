/*
 * Lets a leader expel a member or hand over the leader's role. Both methods call Refresh first, so
 * the checks run against a club that has caught up with the clock, and then fetch the journal that
 * Refresh has saved. After the checks they change the club, log the action, and save club and
 * journal.
 */
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Clubs;

// What a club's leader does to its members.
public sealed partial class ClubApi
{
    /// <summary>
    /// Leaders cannot kick themselves; Leave is the way out for them, as it also chooses an heir.
    /// </summary>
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
        // Without this, members could go on sending lives to someone no longer in the club.
        journal.LifeRequests.RemoveAll(life => life.RequesterId == member.ProfileId);
        // Made-up members have no account, so there is a profile to clear only for a real player.
        // Left uncleared, ClanId would still lead that player to this club.
        if (Players.Find(member.ProfileId) is { } expelled)
        {
            expelled.Profile.ClanId = Guid.Empty;
            Players.Save(expelled);
        }

        // Computed after the removal so that the rating reflects the remaining members.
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
        // Leaders who name themselves get the same refusal as for an unknown member, before the
        // roles are exchanged.
        if (club.GetMemberOrNull(request.ProfileId) is not { } member || member == self)
            return Refuse(ErrorCode.ClanMemberNotFound);

        (member.MemberType, self.MemberType) = (ClanMemberType.Leader, ClanMemberType.Member);
        var journal = _journals.Get(club.Id);
        journal.Log.Add(ClubSimulation.Entry(ClanActionType.Promoted, Clock.UtcNow, self, member));
        Clubs.Save(club);
        _journals.Save(journal);
        return Answer.Of(new ClanMemberPromoteResponse { Clan = club });
    }
}
