using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Clubs;

public sealed class InboxManager : BaseManager
{
    public OneListener<List<ServerInboxItem>> OnInboxGet = new(), OnInboxCollect = new();

    public ClubLivesInboxHandler ClubLivesHandler { get; } = new();

    public void Parse(GetInboxResponse response) { }

    public void Parse(DeleteInboxItemResponse response) { }

    public void ExecuteError(NetData data) { }
}
