namespace Zennora.Game.Match3.Views.Pools;

/// <summary>Idle views by name. The one that came back last goes out last, which gives it the most time to settle.</summary>
internal sealed class Shelves<TView> where TView : Component
{
    private readonly OrderedDictionary<string, Queue<TView>> _queues = [];

    /// <summary>Throws for a name that was never opened.</summary>
    public Queue<TView> this[string name] => _queues[name];

    /// <summary>Moves a view far from any camera.</summary>
    public static void Park(TView view) => view.Node.Position = new Vector2(-100);

    public Queue<TView> Open(string name) => _queues.TryGetValue(name, out var queue) ? queue : _queues[name] = [];

    public void Clear(Action<TView> destroy)
    {
        foreach (var view in _queues.Values.SelectMany(queue => queue))
            destroy(view);
        _queues.Clear();
    }
}
