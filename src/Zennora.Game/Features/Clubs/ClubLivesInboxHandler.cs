/*
 * Sends the ids of received lives straight back for collection, then passes the collected items on
 * to OnInboxCollect.
 */
using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs;

public sealed class ClubLivesInboxHandler : BaseInboxHandler<ClanLifeInboxItem>
{
    protected override void OnGet(List<ClanLifeInboxItem> items) => _sendCollect.Invoke([.. items.Select(item => item.Id)]);

    protected override void OnCollect(List<ClanLifeInboxItem> items) => OnInboxCollect.Invoke(items);
}
