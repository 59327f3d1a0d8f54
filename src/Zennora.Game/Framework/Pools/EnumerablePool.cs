using System.Collections;
using System.Collections.ObjectModel;

namespace Zennora.Game.Framework.Pools;

/// <summary>
/// Lends sequences over a collection that are walked without allocating. Each is good for one walk, at whose end it returns by
/// itself; after a walk over a list that stopped early, use <see cref="PushList"/>.
/// </summary>
public static class EnumerablePool
{
    public static IEnumerable<T> Enumerator<T>(T[] list) => EnumerableArrayPool<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(List<T> list) => EnumerableListPool<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(ReadOnlyCollection<T> list) => EnumerableReadOnlyCollectionPool<T>.Pop(list);

    /// <exception cref="InvalidCastException">The sequence is not one of <see cref="EnumerableListPool{T}"/>.</exception>
    public static void PushList<T>(IEnumerable? list) => ListWalks<SharedPools>.PushList<T>(list);
}

/// <summary>Walks over lists.</summary>
public static class EnumerableListPool<T>
{
    public static IEnumerable<T> Pop(List<T> list) => ListWalks<SharedPools>.Pop(list);

    public static void Push(IEnumerable<T> enumerable) => ListWalks<SharedPools>.PushList<T>(enumerable);
}

/// <summary>Walks over arrays; a walk returns only by running to its end.</summary>
public static class EnumerableArrayPool<T>
{
    public static IEnumerable<T> Pop(T[] list) => ListWalks<SharedPools>.Pop(list);
}

/// <summary>Walks over read-only collections; a walk returns only by running to its end.</summary>
public static class EnumerableReadOnlyCollectionPool<T>
{
    public static IEnumerable<T> Pop(ReadOnlyCollection<T> list) => ListWalks<SharedPools>.Pop(list);
}
