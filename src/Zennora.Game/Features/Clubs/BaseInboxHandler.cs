using Zennora.Game.Net.Protocol.Clubs;

namespace Zennora.Game.Features.Clubs;

/// <summary>Hears what the server's inbox holds, and what has been collected from it.</summary>
public abstract class BaseInboxHandler
{
    /// <summary>Asks the server to hand over, and delete, the items with these ids.</summary>
    protected readonly OneListener<List<Guid>> _sendCollect = new();

    private InboxManager? _inbox;

    public virtual void Init(InboxManager inbox, Action<List<Guid>> sendCollect)
    {
        _inbox = inbox;
        inbox.OnInboxGet += Get;
        inbox.OnInboxCollect += Collect;
        _sendCollect.Add(sendCollect);
    }

    public virtual void Dispose()
    {
        _sendCollect.RemoveAll();
        _inbox?.OnInboxGet.Remove(Get);
        _inbox?.OnInboxCollect.Remove(Collect);
    }

    protected abstract void Get(List<ServerInboxItem> items);

    protected abstract void Collect(List<ServerInboxItem> items);
}

/// <summary>Handles the items of one class. It hears of every list that is not empty, even if none of them is its own.</summary>
public abstract class BaseInboxHandler<T> : BaseInboxHandler where T : ServerInboxItem
{
    public OneListener<List<T>> OnInboxCollect = new();

    protected sealed override void Get(List<ServerInboxItem> items) => Pass(items, OnGet);

    protected sealed override void Collect(List<ServerInboxItem> items) => Pass(items, OnCollect);

    protected abstract void OnGet(List<T> items);

    protected abstract void OnCollect(List<T> items);

    private static void Pass(List<ServerInboxItem> items, Action<List<T>> handle)
    {
        if (items.Count > 0)
            handle([.. items.OfType<T>()]);
    }
}
