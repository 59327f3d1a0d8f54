namespace Zennora.Game.Framework.Pools;

/// <summary>Lends short-lived lists. One that has been pushed back is empty, and no longer the caller's.</summary>
public static class ListPool<T>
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

/// <inheritdoc cref="ListPool{T}"/>
public static class ListPool
{
    public static List<T> Pop<T>() => ListPool<T>.Pop();

    public static List<T> Pop<T>(int capacity) => ListPool<T>.Pop(capacity);

    public static List<T> Pop<T>(IEnumerable<T> value) => ListPool<T>.Pop(value);

    public static void Push<T>(List<T>? list) => ListPool<T>.Push(list);

    public static IEnumerable<T> Enumerable<T>(List<T> list) => EnumerablePool.Enumerator(list);
}
