using System.Collections.Concurrent;
using System.IO;
using System.Reflection;
using Zennora.Platform.Drawing;

namespace Zennora.Platform.Storage.Graphs;

/// <summary>
/// Object graphs in the published binary format MS-NRBF, limited to numbers, strings, arrays, lists, dictionaries and the types
/// of a table. An object is its fields and auto-properties in declared order, except those marked <c>[NonSerialized]</c>.
/// </summary>
/// <param name="library">The name that the table's types are said to come from. Reading ignores it.</param>
public sealed class GraphFormat(TypeTable types, string library)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> Members = new();

    /// <exception cref="NotSupportedException">The graph holds a type that is not in the table.</exception>
    public byte[] Write(object root) => new GraphWriter(types, library).Write(root);

    /// <summary>
    /// No bytes, or a graph without a root, give null. An object starts as its parameterless constructor leaves it,
    /// if it has one, so members that are not stored have their initial values.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are broken, name a type outside the table, or hold something else.</exception>
    public T? Read<T>(byte[] bytes) where T : class
    {
        if (bytes.Length == 0)
            return null;

        try
        {
            var graph = new GraphParser(bytes);
            return (T?)new GraphBinder(graph, types).Bind(graph.Parse(), typeof(T));
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new InvalidDataException($"The graph is damaged: {exception.Message}", exception);
        }
    }

    internal static (string Name, FieldInfo Field)[] MembersOf(Type type) => Members.GetOrAdd(type, FindMembers);

    private static (string, FieldInfo)[] FindMembers(Type type)
    {
        var own = type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => (StoredName(field), field));
        return [.. type.BaseType == null ? [] : MembersOf(type.BaseType), .. own];
    }

    private static string StoredName(FieldInfo field)
    {
        // The compiler calls the field behind a property "<Name>k__BackingField".
        var name = field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        var owner = field.DeclaringType;
        return owner == typeof(Vector2) || owner == typeof(Vector3) || owner == typeof(Color) ? name.ToLowerInvariant() : name;
    }
}
