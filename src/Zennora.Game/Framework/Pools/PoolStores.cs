using System.Collections;
using System.Collections.ObjectModel;

namespace Zennora.Game.Framework.Pools;

/// <summary>
/// The free lists of one set of pools. There are two sets, with the same behaviour, and each keeps its own stores: no list passes
/// from one set to the other.
/// </summary>
internal static class ListStore<TSet, T>
{
    private static readonly Stack<List<T>> Stack = new(8);

    public static List<T> Pop() => Stack.TryPop(out var list) ? list : new List<T>(8);

    public static List<T> Pop(int capacity)
    {
        if (!Stack.TryPop(out var list))
            return new List<T>(capacity);

        list.Capacity = Math.Max(list.Capacity, capacity);
        return list;
    }

    public static List<T> Pop(IEnumerable<T> value)
    {
        var list = Pop();
        list.AddRange(value);
        return list;
    }

    public static void Push(List<T>? list)
    {
        list?.Clear();
        if (list != null && !Stack.Contains(list))
            Stack.Push(list);
    }
}

/// <summary>
/// A sequence over a collection that is walked without allocating, from the free store of one set of pools and one kind of
/// collection. It is good for one walk, at whose end it returns by itself.
/// </summary>
internal sealed class Walk<TSet, TCollection, T> : IEnumerable<T>, IEnumerator<T>
    where TCollection : IReadOnlyList<T>
{
    private static readonly Stack<Walk<TSet, TCollection, T>> Stack = new();

    private IReadOnlyList<T> _list = [];
    private int _index;
    private bool _isFree;

    public T Current => _list[_index - 1];

    object? IEnumerator.Current => Current;

    public static Walk<TSet, TCollection, T> Pop(TCollection list)
    {
        var walk = Stack.TryPop(out var free) ? free : new Walk<TSet, TCollection, T>();
        (walk._list, walk._index, walk._isFree) = (list, 0, false);
        return walk;
    }

    // A wrapper that is handed back twice is stored once.
    public void Push()
    {
        if (_isFree)
            return;

        Dispose();
        _isFree = true;
        Stack.Push(this);
    }

    public bool MoveNext()
    {
        if (_index >= 0 && _index < _list.Count)
        {
            _index++;
            return true;
        }

        Push();
        return false;
    }

    public void Reset() => _index = 0;

    public void Dispose() => (_list, _index) = ([], 0);

    public IEnumerator<T> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;
}

/// <summary>What tells the meta game's set of pools from the level windows' set.</summary>
internal sealed class SharedPools;

/// <inheritdoc cref="SharedPools"/>
internal sealed class LevelWindowPools;

/// <summary>Walks over a list of one set of pools.</summary>
internal static class ListWalks<TSet>
{
    public static IEnumerable<T> Pop<T>(List<T> list) => Walk<TSet, List<T>, T>.Pop(list);

    public static IEnumerable<T> Pop<T>(T[] list) => Walk<TSet, T[], T>.Pop(list);

    public static IEnumerable<T> Pop<T>(ReadOnlyCollection<T> list) => Walk<TSet, ReadOnlyCollection<T>, T>.Pop(list);

    /// <exception cref="InvalidCastException">The sequence is not a walk over a list of this set.</exception>
    public static void PushList<T>(IEnumerable? list) => ((Walk<TSet, List<T>, T>?)list)?.Push();
}
