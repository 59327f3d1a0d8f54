namespace Zennora.Game.Framework.Utilities;

public static class ExtensionMethods
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(Maths.Clamp01(alpha));

    /// <summary>Nothing for an empty sequence.</summary>
    /// <param name="random">By default the decoration's stream; pass the rules' where the choice affects play.</param>
    public static T? GetRandom<T>(this IEnumerable<T> collection, RandomStream? random = null)
    {
        var items = collection as IReadOnlyList<T> ?? [.. collection];
        return items.Count == 0 ? default : (random ?? Chance.Decoration).Pick(items);
    }

    /// <summary>Walks the source at once. Not an extension, or it would clash with the lazy one of the class library.</summary>
    public static List<T> TakeLast<T>(IEnumerable<T> source, int count) => [.. source.TakeLast(count)];

    /// <summary>A list of each element's own copy.</summary>
    public static List<T> Clone<T>(this IEnumerable<T> listToClone) where T : ICloneable =>
        [.. listToClone.Select(static item => (T)item.Clone())];

    public static void For<T>(this IReadOnlyList<T> source, Action<int, T> callback)
    {
        for (var i = 0; i < source.Count; i++)
            callback(i, source[i]);
    }

    public static void For<T>(this IReadOnlyList<T> source, int count, Action<T> callback)
    {
        for (var i = 0; i < count && i < source.Count; i++)
            callback(source[i]);
    }
}
