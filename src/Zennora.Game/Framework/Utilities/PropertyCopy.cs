/*
 * Copies public instance fields by name between two classes, using reflection. CopyFrom makes the
 * target and hands over to FieldsCopy.Copy, which walks a list of matched field pairs. That list
 * is built once for each pair of type arguments and then reused. The copy is shallow: a reference
 * in the source ends up shared with the target.
 */
using System.Reflection;

namespace Zennora.Game.Framework.Utilities;

/// <summary>Makes a <typeparamref name="TTarget"/> from the public fields of another type.</summary>
public static class PropertyCopy<TTarget> where TTarget : class, new()
{
    public static TTarget CopyFrom<TSource>(TSource source) where TSource : class
    {
        var target = new TTarget();
        FieldsCopy.Copy(source, target);
        return target;
    }
}

public static class FieldsCopy
{
    /// <exception cref="ArgumentException">A public field of the source has no fitting namesake in the target.</exception>
    public static void Copy<TSource, TTarget>(TSource source, TTarget target) where TSource : class where TTarget : class
    {
        // Reading the pairs first reports a mismatch between the types even when the source is
        // null.
        var pairs = PropertyCopier<TSource, TTarget>.Pairs.Value;
        ArgumentNullException.ThrowIfNull(source);
        foreach (var (from, to) in pairs)
            to.SetValue(target, from.GetValue(source));
    }

    private static class PropertyCopier<TSource, TTarget>
    {
        /// <summary>
        /// Fields come from the declared type argument, not the object's run-time type. Being lazy,
        /// a failed match throws its ArgumentException from Copy, not wrapped in a type
        /// initialisation error.
        /// </summary>
        public static readonly Lazy<(FieldInfo From, FieldInfo To)[]> Pairs =
            new(() => [.. typeof(TSource).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(from => (from, Match(from)))]);

        /// <summary>
        /// The target field may be of a wider reference type, such as object for string, but
        /// numbers are not converted: an int field does not fit a long one.
        /// </summary>
        private static FieldInfo Match(FieldInfo from) => typeof(TTarget).GetField(from.Name) switch
        {
            null => throw new ArgumentException($"Property {from.Name} is not present and accessible in {typeof(TTarget).FullName}"),
            var to when to.FieldType.IsAssignableFrom(from.FieldType) => to,
            _ => throw new ArgumentException($"Property {from.Name} has an incompatible type in {typeof(TTarget).FullName}"),
        };
    }
}
