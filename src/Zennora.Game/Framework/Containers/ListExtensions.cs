/*
 * Counts and tests list items by a predicate, and builds lists of consecutive integers.
 */
namespace Zennora.Game.Framework.Containers;

/// <summary>Unlike their namesakes for any sequence, these walk a list without allocating.</summary>
public static class ListExtensions
{
    public static int Count<T>(this List<T> list, Func<T, bool> predicate)
    {
        var count = 0;
        foreach (var item in list)
            if (predicate(item))
                count++;
        return count;
    }

    public static bool Any<T>(this List<T> list, Func<T, bool> predicate)
    {
        foreach (var item in list)
            if (predicate(item))
                return true;
        return false;
    }

    /// <summary>
    /// A negative count gives an empty list where Enumerable.Range would throw: Range(3, 2) is [3,
    /// 4], Range(3, -2) is empty.
    /// </summary>
    public static List<int> Range(int startIndex, int count) => [.. Enumerable.Range(startIndex, Math.Max(0, count))];
}
