using Zennora.Game.Net.Protocol.Clubs;
using Zennora.LocalServices.Transport;

namespace Zennora.LocalServices.GameApi.Clubs;

// The players' inboxes, which hand over gifts and answers at the next fetch.
public sealed partial class ClubApi
{
    /// <summary>The player's inbox, as the next fetch will hand it over.</summary>
    public IReadOnlyList<ServerInboxItem> InboxOf(Guid playerId) => _states.Get(playerId).Inbox;

    /// <summary>Puts an item into a player's inbox, as a member's gift or a leader's yes would.</summary>
    public void Deliver(Guid playerId, ServerInboxItem item)
    {
        var state = _states.Get(playerId);
        state.Inbox.Add(item);
        _states.Save(state);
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
