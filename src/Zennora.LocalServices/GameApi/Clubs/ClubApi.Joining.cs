/*
 * Handles applications from the asking player's side and decisions from the leader's side. Join
 * either adds the player at once or records the request twice: in the player's state and in the
 * club's journal. Such a request is settled by Decide when the leader has an account here, or by
 * CheckApplications, which Refresh runs, when not. AddMember saves the player and the club, so the
 * callers here save the journal and the state themselves, except that CheckApplications leaves the
 * state to Refresh.
 */
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Clubs;

// Joining a club: an open club takes the player at once, a private one asks its leader.
public sealed partial class ClubApi
{
    // A private club whose leader is made up says yes a minute after the player asked.
    private bool CheckApplications(Player player, ClubPlayerState state)
    {
        // Tells Refresh that the state was altered and has to be saved, which this method does not
        // do itself.
        var changed = false;
        // Loops over a copy because entries are removed from Applications on the way.
        foreach (var (clubId, appliedOn) in state.Applications.ToArray())
        {
            var club = Clubs.Find(clubId);
            var leader = club?.Members.Find(member => member.MemberType == ClanMemberType.Leader);
            // An application stays pending until it is due, and for as long as the club's leader
            // has an account here, since that leader answers through Decide. A club that is gone
            // has no leader, so its application goes on to be dropped.
            if (!Simulation.IsAnswered(appliedOn, Clock.UtcNow) || (leader != null && Players.Find(leader.ProfileId) != null))
                continue;

            state.Applications.Remove(clubId);
            changed = true;
            // The application is already removed at this point, so it lapses if the club is gone
            // or full or the player has a club. With two due applications, the first accepted sets
            // ClanId and the second is dropped in the same pass.
            if (club == null || player.Profile.ClanId != Guid.Empty || club.Members.Count >= Settings.MaxMembers)
                continue;

            var journal = _journals.Get(club.Id);
            journal.Joins.RemoveAll(join => join.Id == player.Id);
            AddMember(club, player, journal, ClanActionType.JoinAccepted);
            // The reward goes with the first club joined only: JoinRewardGiven is read here and
            // set just below.
            state.Inbox.Add(new ClanJoinAcceptedInboxItem
            {
                Id = Guid.NewGuid(), ClanId = club.Id, ClanName = club.Name, GiveReward = !state.JoinRewardGiven,
            });
            state.JoinRewardGiven = true;
            _journals.Save(journal);
        }

        return changed;
    }

    /// <summary>
    /// All refusals come before the first change, so a refused request leaves the records as they
    /// were.
    /// </summary>
    private Answer Join(Player player, ClanJoinRequest request)
    {
        if (ClubOf(player) != null)
            return Refuse(ErrorCode.ClanAlreadyMember);
        if (Clubs.Find(request.ClanId) is not { } club)
            return Refuse(ErrorCode.ClanNotFound);
        if (club.Members.Count >= Settings.MaxMembers)
            return Refuse(ErrorCode.ClanNoFreeSpace);
        // The stricter limit counts: a club minimum of 5 under a general minimum of 20 asks for
        // level 20.
        if (LevelOf(player) < Math.Max(club.MinLevel, Settings.RequiredLevel))
            return Refuse(ErrorCode.ClanRequiredLevel);

        var state = _states.Get(player.Id);
        var journal = _journals.Get(club.Id);
        if (club.AccessType == ClanAccessType.Private)
        {
            if (state.Applications.ContainsKey(club.Id))
                return Refuse(ErrorCode.ClanJoinSent);

            state.Applications[club.Id] = Clock.UtcNow;
            // This member is never added to the club; it only carries the player's details into
            // the pending join and the log entry.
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
        // Has to be read before the flag is set on the next line, or the answer would never grant
        // the reward.
        var giveReward = !state.JoinRewardGiven;
        state.JoinRewardGiven = true;
        // Joining withdraws the player's other applications, so CheckApplications finds none to
        // answer later.
        state.Applications.Clear();
        _states.Save(state);
        _journals.Save(journal);
        return Answer.Of(new ClanJoinResponse { Clan = club, GiveClanJoinReward = giveReward });
    }

    /// <summary>
    /// Serves both accept and reject. Only accepting needs a free place, so a leader can still turn
    /// applicants away when the club is full.
    /// </summary>
    private Answer Decide(Player player, Guid applicantId, bool accept)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);
        if (club.GetMemberOrNull(player.Id)?.MemberType != ClanMemberType.Leader)
            return Refuse(ErrorCode.ClanActionDenied);

        // Fetched after Refresh, because Advance changes and saves this same journal.
        var journal = _journals.Get(club.Id);
        if (journal.Joins.Find(join => join.Id == applicantId) is not { } join)
            return Refuse(ErrorCode.ClanJoinNotFound);
        if (accept && club.Members.Count >= Settings.MaxMembers)
            return Refuse(ErrorCode.ClanNoFreeSpace);

        journal.Joins.Remove(join);
        if (Players.Find(join.Id) is { } applicant)
            return DecideFor(club, journal, applicant, accept);

        // An applicant without an account becomes a generated member. The whole-number division
        // gives all timestamps within one ApplyEvery interval the same seed text: with an interval
        // of 10 ticks, 20 to 29 all yield 2. The identity shown in the pending join then replaces
        // the generated one.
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
        // The applicant may have found a club since asking. Then only the application is cleared,
        // and the existing membership stays untouched.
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
}
