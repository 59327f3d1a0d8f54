using Zennora.Game.Framework.Pools;

namespace Zennora.Game.Level.Pools;

/// <summary>
/// The level windows' own list pool. It behaves as <see cref="Framework.Pools.ListPool{T}"/> does, but keeps stores of its own:
/// a list never passes between the two.
/// </summary>
public static class ListPool<T>
{
    public static List<T> Pop() => ListStore<LevelWindowPools, T>.Pop();

    public static List<T> Pop(int capacity) => ListStore<LevelWindowPools, T>.Pop(capacity);

    public static List<T> Pop(IEnumerable<T> value) => ListStore<LevelWindowPools, T>.Pop(value);

    public static void Push(List<T>? list) => ListStore<LevelWindowPools, T>.Push(list);
}

/// <inheritdoc cref="ListPool{T}"/>
public static class ListPool
{
    public static List<T> Pop<T>() => ListPool<T>.Pop();

    public static List<T> Pop<T>(int capacity) => ListPool<T>.Pop(capacity);

    public static List<T> Pop<T>(IEnumerable<T> value) => ListPool<T>.Pop(value);

    public static void Push<T>(List<T>? list) => ListPool<T>.Push(list);

    public static IEnumerable<T> Enumerable<T>(List<T> list) => EnumerableListPool<T>.Pop(list);
}
