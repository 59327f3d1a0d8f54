using System.Collections;
using System.Collections.ObjectModel;
using Zennora.Game.Framework.Pools;

namespace Zennora.Game.Level.Pools;

/// <summary>The level windows' own walks, as <see cref="Framework.Pools.EnumerablePool"/> lends them, from stores of their own.</summary>
public static class EnumerablePool
{
    public static IEnumerable<T> Enumerator<T>(T[] list) => EnumerableArrayPool<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(List<T> list) => EnumerableListPool<T>.Pop(list);

    public static IEnumerable<T> Enumerator<T>(ReadOnlyCollection<T> list) => EnumerableReadOnlyCollectionPool<T>.Pop(list);

    /// <exception cref="InvalidCastException">The sequence is not one of <see cref="EnumerableListPool{T}"/>.</exception>
    public static void PushList<T>(IEnumerable? list) => ListWalks<LevelWindowPools>.PushList<T>(list);
}

/// <inheritdoc cref="Framework.Pools.EnumerableListPool{T}"/>
public static class EnumerableListPool<T>
{
    public static IEnumerable<T> Pop(List<T> list) => ListWalks<LevelWindowPools>.Pop(list);

    public static void Push(IEnumerable<T> enumerable) => ListWalks<LevelWindowPools>.PushList<T>(enumerable);
}

/// <inheritdoc cref="Framework.Pools.EnumerableArrayPool{T}"/>
public static class EnumerableArrayPool<T>
{
    public static IEnumerable<T> Pop(T[] list) => ListWalks<LevelWindowPools>.Pop(list);
}

/// <inheritdoc cref="Framework.Pools.EnumerableReadOnlyCollectionPool{T}"/>
public static class EnumerableReadOnlyCollectionPool<T>
{
    public static IEnumerable<T> Pop(ReadOnlyCollection<T> list) => ListWalks<LevelWindowPools>.Pop(list);
}
