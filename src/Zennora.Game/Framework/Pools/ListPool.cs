namespace Zennora.Game.Framework.Pools;

/// <summary>Lends short-lived lists. One that has been pushed back is empty, and no longer the caller's.</summary>
public static class ListPool<T>
{
    public static List<T> Pop() => ListStore<SharedPools, T>.Pop();

    public static List<T> Pop(int capacity) => ListStore<SharedPools, T>.Pop(capacity);

    public static List<T> Pop(IEnumerable<T> value) => ListStore<SharedPools, T>.Pop(value);

    public static void Push(List<T>? list) => ListStore<SharedPools, T>.Push(list);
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
