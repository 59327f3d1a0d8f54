using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs;

public sealed class ClubLivesInboxHandler
{
    public OneListener<List<ClanLifeInboxItem>> OnInboxCollect = new();
}
