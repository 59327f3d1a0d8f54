/*
 * Runs the exchange of lives through the requests in the club's journal. AskForLives adds a
 * request, and SendLife records a sender on it and puts the gift into the asker's inbox through
 * Deliver, which saves that inbox on its own. Both call Refresh before they read the journal,
 * since the simulation saves changes to it.
 */
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi.Clubs;

// Lives in a club: a member asks, the others send, and each gift arrives in the asker's inbox.
public sealed partial class ClubApi
{
    private Answer AskForLives(Player player)
    {
        if (Refresh(player) is not { } club)
            return Refuse(ErrorCode.ClanNotMember);

        var journal = _journals.Get(club.Id);
        var now = Clock.UtcNow;
        // One running request per member. With an expiration of four hours, a request made at
        // 10:00 blocks another until 14:00, when a new one is accepted.
        if (journal.LifeRequests.Exists(request => request.RequesterId == player.Id && request.CreatedOn + Settings.LifeRequestExpiration > now))
            return Refuse(ErrorCode.ClanLifeRequested);

        // Only expired requests of this player can be left here, so the new one takes their place.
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
        // Refuses an unknown request, the player's own, a second life from the same sender, and
        // one beyond the limit. With a limit of 5, the fifth sender passes because four are
        // counted, and the sixth is refused.
        if (request == null || request.RequesterId == player.Id || senders.Contains(player.Id) || senders.Count >= Settings.LifeSendLimit)
            return Refuse(ErrorCode.ClanCantSendLifeRequest);

        request.Senders = [.. senders, player.Id];
        if (club.GetMemberOrNull(player.Id) is { } self)
            self.SentLifeRequests++;
        // A made-up asker has no account, so the life is counted but no inbox item is delivered.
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
}
