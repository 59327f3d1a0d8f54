using System.Collections;

namespace Zennora.Game.Framework.Events;

/// <summary>
/// An ordered list of callbacks that may change while it is being called. Every event of the game is a public field,
/// <c>public OneListener&lt;int&gt; CHANGED = new();</c>, which others join with <c>+=</c> and only its owner invokes.
/// </summary>
/// <remarks>
/// Unlike a C# event it holds a callback once, and a removal counts at once, even for the call in progress.
/// The field cannot be readonly, because the language allows <c>+=</c> only on what is assignable.
/// </remarks>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    // A removal leaves a hole, so that the indexes of a call in progress stay right.
    private readonly List<T?> _list = [];
    private int _count;

    public int Count => _count;

    public void operator +=(T? action) => Add(action);

    public void operator -=(T? action) => Remove(action);

    /// <summary>A callback that is already here moves to the end. Null is ignored.</summary>
    public void Add(T? action)
    {
        if (action == null || (_count == 1 && Contains(action)))
            return;

        Remove(action);
        _list.Add(action);
        _count++;
    }

    public void Remove(T? action)
    {
        var index = action == null ? -1 : _list.IndexOf(action);
        if (index < 0)
            return;

        _list[index] = null;
        _count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        _count = 0;
    }

    public bool Contains(T? action) => action != null && _list.Contains(action);

    /// <summary>Gives the holes too.</summary>
    public IEnumerator<T?> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Callbacks added meanwhile wait for the next call. One that throws ends this one.</summary>
    protected void Raise<TArguments>(TArguments arguments, Action<T, TArguments> call)
    {
        if (_count == 0)
            return;

        for (int i = 0, length = _list.Count; i < Math.Min(length, _list.Count); i++)
            if (_list[i] is { } action)
                call(action, arguments);

        if (_count != _list.Count)
            _list.RemoveAll(static slot => slot == null);
    }
}
