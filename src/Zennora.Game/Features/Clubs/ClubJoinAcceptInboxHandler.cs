using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs;

/// <summary>Acceptances wait in the inbox until the player opens the club window, which collects them and pays the reward.</summary>
public sealed class ClubJoinAcceptInboxHandler : BaseInboxHandler<ClanJoinAcceptedInboxItem>
{
    protected override void OnGet(List<ClanJoinAcceptedInboxItem> items) { }

    protected override void OnCollect(List<ClanJoinAcceptedInboxItem> items) => OnInboxCollect.Invoke(items);
}
