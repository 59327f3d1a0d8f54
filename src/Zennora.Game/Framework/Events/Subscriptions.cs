namespace Zennora.Game.Framework.Events;

/// <summary>Joins events and remembers them, so that leaving them all again is one call and none is forgotten.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Action> _removals = [];

    public void Add<T>(BaseOneListener<T> source, T handler) where T : Delegate
    {
        source.Add(handler);
        _removals.Add(() => source.Remove(handler));
    }

    /// <summary>It can be used again afterwards.</summary>
    public void Dispose()
    {
        foreach (var remove in _removals)
            remove();
        _removals.Clear();
    }
}
