using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.Lives;

public sealed class LivesInboxManager() : ProfileSectionManager<List<InboxItem>>(profile => profile.LivesInbox)
{
    public override string DATA_NAME => "LivesInbox";

    public override T? OldData<T>() where T : class => OldData<T>("LivesInboxData");
}
