/*
 * Turns the parser's stored values into instances of the declared types. Bind resolves a
 * reference, returns the object already made for it if there is one, or else picks a Make method,
 * and these call Bind again for each item or field. Remember links a stored value to its object
 * before the contents are bound, which lets shared objects stay shared and cycles end. Allocation
 * draws on the parser's slot budget through Reserve, and a final check in Bind keeps a value of
 * the wrong type out of its place.
 */
using System.Collections;
using System.IO;
using System.Runtime.CompilerServices;

namespace Zennora.Platform.Storage.Graphs;

/// <summary>
/// Makes real objects of parsed ones. Collections take the type that is declared for them; all else comes from the table.
/// </summary>
internal sealed class GraphBinder(GraphParser graph, TypeTable types)
{
    private readonly Dictionary<object, object> _made = new(ReferenceEqualityComparer.Instance);
    private int _depth;

    public object? Bind(object? stored, Type declared)
    {
        // The parser's own limit does not cover chains of references, whose records lie side by
        // side in the file, so the depth is counted again here.
        if (++_depth > GraphParser.MaxDepth)
            throw new InvalidDataException("The graph is nested too deeply.");

        var value = graph.Resolve(stored) switch
        {
            null => null,
            var known when _made.TryGetValue(known, out var made) => made,
            object?[] elements when declared.IsSZArray => MakeArray(elements, declared),
            object?[] => throw Mismatch("An array", declared),
            StoredObject list when IsCollection(list, declared, typeof(List<>)) => MakeList(list, declared),
            StoredObject map when IsCollection(map, declared, typeof(Dictionary<,>)) => MakeDictionary(map, declared),
            StoredObject other => MakeObject(other, declared),
            var simple => simple,
        };

        _depth--;
        // The match is by type, without conversion: an int does not fit a long, and null fits no
        // value type.
        var fits = value == null ? !declared.IsValueType : declared.IsInstanceOfType(value);
        return fits ? value : throw Mismatch(value?.GetType().Name ?? "Null", declared);
    }

    private static InvalidDataException Mismatch(string found, Type declared) =>
        new($"{found} stands where a {declared.Name} belongs.");

    /// <summary>
    /// Just the generic definition is compared. The item types in the stored name are ignored, as
    /// the declared type supplies them.
    /// </summary>
    private static bool IsCollection(StoredObject stored, Type declared, Type definition) =>
        declared.IsGenericType
        && declared.GetGenericTypeDefinition() == definition
        && stored.ClassName.StartsWith(definition.FullName + "[", StringComparison.Ordinal);

    private Array MakeArray(object?[] elements, Type type)
    {
        var array = Remember(elements, Array.CreateInstanceFromArrayType(type, graph.Reserve(elements.Length)));
        for (var i = 0; i < elements.Length; i++)
            array.SetValue(Bind(elements[i], type.GetElementType()!), i);
        return array;
    }

    private IList MakeList(StoredObject stored, Type type)
    {
        // Slots past the size are spare capacity: four slots with a size of 3 give three items. A
        // negative size passes this test and is refused by Reserve.
        if (graph.Resolve(stored["_items"]) is not object?[] items || stored["_size"] is not int size || size > items.Length)
            throw new InvalidDataException("A list is damaged.");

        var list = Remember(stored, (IList)Activator.CreateInstance(type, graph.Reserve(size))!);
        for (var i = 0; i < size; i++)
            list.Add(Bind(items[i], type.GenericTypeArguments[0]));
        return list;
    }

    private IDictionary MakeDictionary(StoredObject stored, Type type)
    {
        // An empty dictionary may leave its pairs out.
        var pairs = graph.Resolve(stored["KeyValuePairs"]) as object?[] ?? [];
        graph.Reserve(pairs.Length);
        var map = Remember(stored, (IDictionary)Activator.CreateInstance(type)!);
        foreach (var entry in pairs)
        {
            // The pair is read by its member names and never made into an object. A null key
            // counts as damage; a repeated key overwrites the earlier value.
            if (graph.Resolve(entry) is not StoredObject pair || Bind(pair["key"], type.GenericTypeArguments[0]) is not { } key)
                throw new InvalidDataException("A dictionary is damaged.");

            map[key] = Bind(pair["value"], type.GenericTypeArguments[1]);
        }

        return map;
    }

    private object MakeObject(StoredObject stored, Type declared)
    {
        var type = types.Find(stored.ClassName) ?? throw new InvalidDataException($"'{stored.ClassName}' is not a known type.");
        if (type.IsAbstract || !type.IsAssignableTo(declared))
            throw Mismatch(type.Name, declared);
        // A stored enum is an object with its number in one member, value__.
        if (type.IsEnum)
            return Enum.ToObject(type, Bind(stored["value__"], type.GetEnumUnderlyingType())!);

        // Without a public parameterless constructor no initializer runs either, and the fields
        // start as zero or null. A struct is boxed here, so SetValue fills this same box.
        var value = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        Remember(stored, value);
        // Stored names that the type lacks are passed over.
        foreach (var (name, field) in GraphFormat.MembersOf(type))
            if (stored.Names.Contains(name))
                field.SetValue(value, Bind(stored[name], field.FieldType));
        return value;
    }

    // Before it is filled, so that what refers back to it finds it.
    private T Remember<T>(object stored, T made) where T : class
    {
        _made[stored] = made;
        return made;
    }
}
