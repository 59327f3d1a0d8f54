namespace Zennora.Game.Content.Startup;

/// <summary>A step that calls its argument once, when its work is done.</summary>
public sealed record QuableAction(Action<Action>? CustomAction, string Log = "")
{
    public bool IsNull => CustomAction == null;

    public void InvokeQuableAction(Action onDone) => CustomAction?.Invoke(onDone);
}

/// <summary>Runs steps one after another. It has no time-out: a step that never ends holds all later ones.</summary>
public sealed class ActionsQueue
{
    private Queue<QuableAction>? _loadingQueue;
    private Action? OnQueueEnded;

    public int Count
    {
        get
        {
            if (_loadingQueue == null)
                Log.Error("Queue is null! Count is 0.");
            return _loadingQueue?.Count ?? 0;
        }
    }

    /// <summary>Drops what is left of an earlier run.</summary>
    public ActionsQueue CreateQueue()
    {
        _loadingQueue = new();
        return this;
    }

    public ActionsQueue Enqueue(QuableAction action)
    {
        if (action.IsNull)
            Log.Error("Can not queue null!");
        else
            (_loadingQueue ??= new()).Enqueue(action);
        return this;
    }

    public void StartInvoking(Action? onEnded)
    {
        OnQueueEnded = onEnded;
        LoadNext();
    }

    public void LoadNext()
    {
        if (Count < 1)
        {
            OnQueueEnded?.Invoke();
            return;
        }

        var action = _loadingQueue!.Dequeue();
        if (action.Log != "")
            Log.Info(Channel.Info, $"Starting: <b>{action.Log}</b> {Clock.RealTime}");
        action.InvokeQuableAction(LoadNext);
    }
}
