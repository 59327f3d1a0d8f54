/*
 * Renders an object graph as indented text by recursion. Inspect writes one line for a value and
 * asks PartsOf for its keyed children, which are map entries, sequence items or public members.
 * The set of objects on the current path is shared by all levels and stops endless recursion.
 */
using System.Collections;
using System.Reflection;

namespace Zennora.Game.Framework.Utilities;

public static class ObjectUtils
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>An indented dump of an object and all that it holds, for debugging.</summary>
    public static string Inspect(object? value) => Inspect(value, "", null, new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static string Inspect(object? value, string space, object? objKey, HashSet<object> above)
    {
        var label = objKey == null ? space : $"{space}#{objKey}: ";
        if (value == null)
            return label + "null";

        var head = $"{label}{(value as Type ?? value.GetType()).Name} ";
        // These are printed with their own ToString. Without this a string would be listed
        // character by character, and a struct would be opened up member by member.
        if (value is ValueType or string or Type)
            return head + value;
        // The set compares by reference, so two equal but distinct objects are not taken for a
        // cycle.
        if (!above.Add(value))
            return head + "(cycle)";

        // Concat runs the lazy query to its end here, while the value is still in the set.
        var lines = string.Concat(PartsOf(value).Select(part => Inspect(part.Value, space + "   ", part.Key, above) + "\n"));
        // Only ancestors stay in the set, so an object held by two siblings is dumped in full
        // twice.
        above.Remove(value);
        return $"{head}\n{lines}";
    }

    /// <summary>
    /// The order of cases matters: a map is also enumerable, and would otherwise be listed by index
    /// instead of by key. Indexers are left out because they cannot be read without arguments.
    /// </summary>
    private static IEnumerable<(object Key, object? Value)> PartsOf(object value) => value switch
    {
        IDictionary map => map.Keys.Cast<object>().Select(key => (key, map[key])),
        IEnumerable items => items.Cast<object?>().Select((item, index) => ((object)index, item)),
        _ =>
        [
            .. value.GetType().GetFields(Members).Select(field => ((object)field.Name, field.GetValue(value))),
            .. value.GetType().GetProperties(Members)
                .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
                .Select(property => ((object)property.Name, property.GetValue(value))),
        ],
    };
}
