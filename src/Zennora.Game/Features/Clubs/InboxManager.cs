/*
 * Fetches the inbox each time the game enters the Renovation state and tracks what is collected
 * from it. The fetched list replaces the held one and is announced through OnInboxGet; the lives
 * handler answers by asking for collection, while acceptances wait for CollectJoinAccepts.
 * Collecting means asking the server to delete the items, and only its answer removes them here
 * and raises OnInboxCollect.
 */
using Zennora.Game.Net.Protocol.Clubs;
using Zennora.Game.Net.Transport;

namespace Zennora.Game.Features.Clubs;

/// <summary>
/// The server's inbox of club items: lives from members, taken at once, and acceptances of a request to join, taken when the
/// club window opens. Nothing of it is kept on the device.
/// </summary>
public sealed class InboxManager : BaseManager
{
    public OneListener<List<ServerInboxItem>> OnInboxGet = new(), OnInboxCollect = new();
    public OneListener OnInboxUpdateFail = new();

    private List<ServerInboxItem> _serverInboxItem = [];

    public InboxManager()
    {
        // Property initialisers run before the constructor body, so both handlers exist by now and
        // are listening before any answer can arrive.
        ClubJoinAcceptHandler.Init(this, CollectInboxItems);
        ClubLivesHandler.Init(this, CollectInboxItems);
    }

    public ClubJoinAcceptInboxHandler ClubJoinAcceptHandler { get; } = new();

    public ClubLivesInboxHandler ClubLivesHandler { get; } = new();

    public IReadOnlyList<ServerInboxItem> Items => _serverInboxItem;

    public bool ClubJoinAcceptExist => GetItem(ItemType.ClanJoinAccepted) != null;

    public ServerInboxItem? GetItem(ItemType type) => _serverInboxItem.Find(item => item.Type == type);

    public void GetInbox() => _managersContexts.NetManager.GetInbox();

    public void CollectJoinAccepts() =>
        CollectInboxItems([.. _serverInboxItem.Where(item => item.Type == ItemType.ClanJoinAccepted).Select(item => item.Id)]);

    public void CollectInboxItems(List<Guid> ids)
    {
        // With nothing to collect no request is sent, but the event is still raised at once with
        // an empty list, so a caller waiting for the outcome is not left hanging.
        if (ids.Count > 0)
            _managersContexts.NetManager.DeleteInbox(ids);
        else
            OnInboxCollect.Invoke([]);
    }

    public void Parse(GetInboxResponse response)
    {
        _serverInboxItem = [.. response.Items ?? []];
        // Listeners get a copy, so items removed by a later collection do not change the list they
        // hold.
        OnInboxGet.Invoke([.. _serverInboxItem]);
    }

    public void Parse(DeleteInboxItemResponse response)
    {
        var collected = new List<ServerInboxItem>();
        foreach (var id in response.Items ?? [])
        {
            // Ids that are not held are skipped. Since a found item is removed at once, an id the
            // server names twice is collected once: A, A, B gives A and B.
            if (_serverInboxItem.Find(item => item.Id == id) is not { } item)
                continue;

            _serverInboxItem.Remove(item);
            collected.Add(item);
        }

        OnInboxCollect.Invoke(collected);
    }

    public void ExecuteError(NetData data) => OnInboxUpdateFail.Invoke();

    public override void Dispose()
    {
        _managersContexts.GameStateManager.STATE_CHANGED -= OnStateChanged;
        ClubJoinAcceptHandler.Dispose();
        ClubLivesHandler.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.GameStateManager.STATE_CHANGED += OnStateChanged;
    }

    private void OnStateChanged(GameState state)
    {
        if (state == GameState.Renovation)
            GetInbox();
    }
}
