/*
 * Serializes a root and all it refers to, in the record order that GraphParser reads. Write emits
 * the header and the library, then takes objects from a queue until none is left. WriteRecord
 * picks the form of each object, and WriteValue writes its contents in place or asks IdOf for a
 * reference, which queues an object the first time it is met. Ids, layouts and the stream belong
 * to one graph, so each graph needs its own writer.
 */
using System.Collections;
using System.IO;

namespace Zennora.Platform.Storage.Graphs;

/// <summary>
/// Writes one graph. Strings and value types stand where they are used; every other object is a reference to a later record.
/// </summary>
internal sealed class GraphWriter(TypeTable types, string library)
{
    /// <summary>
    /// Objects and the library share one series of ids, so the first id given out after these is 3.
    /// </summary>
    private const int RootId = 1, LibraryId = 2;
    private const string SystemLibrary = "mscorlib";

    private static readonly Type[] SystemGenerics = [typeof(List<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>)];

    private readonly BinaryWriter _writer = new(new MemoryStream());
    /// <summary>
    /// By identity, not equality: an object used twice is written once, while two equal objects
    /// stay two.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The class name leads to the id of the first object written with it, which stands for the
    /// class description from then on.
    /// </summary>
    private readonly Dictionary<string, int> _layouts = [];
    private readonly Queue<object> _unwritten = new();
    private int _lastId = LibraryId;

    public byte[] Write(object root)
    {
        Begin(RecordKind.Header, RootId);
        foreach (var headerIdAndVersion in (int[])[-1, 1, 0])
            _writer.Write(headerIdAndVersion);
        Begin(RecordKind.Library, LibraryId);
        _writer.Write(library);

        _ids[root] = RootId;
        // The loop ends when TryDequeue finds nothing and sets next to null. Because references
        // are queued instead of followed, a long chain of objects does not deepen the call stack.
        for (var next = root; next != null; _unwritten.TryDequeue(out next))
            WriteRecord(next, _ids[next]);

        _writer.Write((byte)RecordKind.End);
        return ((MemoryStream)_writer.BaseStream).ToArray();
    }

    /// <summary>
    /// An array counts as its element does, but a list or dictionary is a system type whatever it
    /// holds; its arguments name their own library.
    /// </summary>
    private static bool IsSystem(Type type) => type.IsArray
        ? IsSystem(type.GetElementType()!)
        : type == typeof(string) || type == typeof(object) || Primitive.Find(type) != null
            || (type.IsGenericType && SystemGenerics.Contains(type.GetGenericTypeDefinition()));

    /// <summary>
    /// The order decides. Without their own cases, string[] and object[] would end as SystemClass,
    /// and KeyComparer as Class, for which NameOf would find no name.
    /// </summary>
    private static SlotKind SlotOf(Type type) => type switch
    {
        _ when Primitive.Find(type) != null => SlotKind.Primitive,
        _ when type == typeof(string) => SlotKind.String,
        _ when type == typeof(object) || type == typeof(KeyComparer) => SlotKind.Object,
        _ when type == typeof(string[]) => SlotKind.StringArray,
        _ when type == typeof(object[]) => SlotKind.ObjectArray,
        _ when Primitive.Find(type.GetElementType()) != null => SlotKind.PrimitiveArray,
        _ => IsSystem(type) ? SlotKind.SystemClass : SlotKind.Class,
    };

    /// <summary>
    /// The copy has exactly Count elements, so a list's spare capacity never reaches the file.
    /// </summary>
    private static Array ToArray(ICollection items, Type element)
    {
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    // Not the collections' own version counters: the same content should give the same bytes.
    private static Member[] MembersOf(object value, Type type) => value switch
    {
        IList list when IsSystem(type) =>
        [
            Member.Of("_items", ToArray(list, type.GenericTypeArguments[0])),
            Member.Of("_size", list.Count),
            Member.Of("_version", 0),
        ],
        IDictionary map when IsSystem(type) =>
        [
            Member.Of("Version", 0),
            Member.Of("Comparer", new KeyComparer(type.GenericTypeArguments[0])),
            Member.Of("HashSize", map.Count),
            Member.Of("KeyValuePairs", ToArray(map, typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments))),
        ],

        // A member that is declared as an interface can hold anything, so the interface needs no stored name.
        _ => Array.ConvertAll(GraphFormat.MembersOf(type), member => new Member(
            member.Name, member.Field.FieldType.IsAbstract ? typeof(object) : member.Field.FieldType, member.Field.GetValue(value))),
    };

    /// <summary>
    /// Arrays are named after their element, so int[][] becomes System.Int32[][]. A type outside
    /// the system set must be in the table, or writing fails.
    /// </summary>
    private string NameOf(Type type)
    {
        if (type.IsSZArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (type.IsArray || !IsSystem(type))
            return types.NameOf(type) ?? throw new NotSupportedException($"{type} has no stored name.");

        return type.IsGenericType ? GenericName(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments) : type.FullName!;
    }

    /// <summary>
    /// Dictionary&lt;string, int&gt; gives System.Collections.Generic.Dictionary`2[[System.String,
    /// mscorlib],[System.Int32, mscorlib]]. GraphBinder recognizes a collection by the part up to
    /// the first bracket.
    /// </summary>
    private string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(QualifiedName))}]";

    private string QualifiedName(Type type) => $"[{NameOf(type)}, {(IsSystem(type) ? SystemLibrary : library)}]";

    private void Begin(RecordKind kind, int id)
    {
        _writer.Write((byte)kind);
        _writer.Write(id);
    }

    private void WriteRecord(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(RecordKind.String, id);
                _writer.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            case KeyComparer comparer:
                // The comparer has a name but no members, and GraphBinder does not look at it.
                WriteObject(id, GenericName("System.Collections.Generic.GenericEqualityComparer`1", comparer.Key), isSystem: true, []);
                break;
            default:
                WriteObject(id, NameOf(value.GetType()), IsSystem(value.GetType()), MembersOf(value, value.GetType()));
                break;
        }
    }

    private void WriteObject(int id, string className, bool isSystem, Member[] members)
    {
        // TryAdd both asks whether the class is new and claims it, before the values are written,
        // as a nested value may be of the same class. This holds only while a class name always
        // goes with the same members and declared types.
        if (_layouts.TryAdd(className, id))
        {
            Begin(isSystem ? RecordKind.SystemClass : RecordKind.Class, id);
            _writer.Write(className);
            _writer.Write(members.Length);
            // Three passes, because the format wants all names, then all kinds, then all details,
            // not one member after another.
            Array.ForEach(members, member => _writer.Write(member.Name));
            Array.ForEach(members, member => _writer.Write((byte)SlotOf(member.Type)));
            Array.ForEach(members, member => WriteSlotDetail(member.Type));
            if (!isSystem)
                _writer.Write(LibraryId);
        }
        else
        {
            Begin(RecordKind.ClassWithId, id);
            _writer.Write(_layouts[className]);
        }

        Array.ForEach(members, member => WriteValue(member.Value, member.Type));
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        // The first three kinds imply their element kind. Anything else takes the general form,
        // which spells out shape, rank and element kind.
        var kind = SlotOf(element) switch
        {
            SlotKind.Primitive => RecordKind.PrimitiveArray,
            SlotKind.String => RecordKind.StringArray,
            SlotKind.Object => RecordKind.ObjectArray,
            _ => RecordKind.Array,
        };

        Begin(kind, id);
        if (kind == RecordKind.Array)
        {
            const int rank = 1;
            var isJagged = element.IsArray;
            // The bool becomes one byte, 0 for a plain array and 1 for a jagged one, which are the
            // two shapes the parser accepts.
            _writer.Write(isJagged);
            _writer.Write(rank);
        }

        _writer.Write(array.Length);
        if (kind == RecordKind.Array)
            _writer.Write((byte)SlotOf(element));
        // For a primitive array this is the type code that the parser expects right after the
        // length; for strings and objects it writes nothing.
        WriteSlotDetail(element);
        foreach (var item in array)
            WriteValue(item, element);
    }

    /// <summary>
    /// Must write exactly what GraphParser.ReadSlotDetail consumes for the same kind. For int[] as
    /// for int, the code is that of int.
    /// </summary>
    private void WriteSlotDetail(Type type)
    {
        var slot = SlotOf(type);
        if (slot is SlotKind.Primitive or SlotKind.PrimitiveArray)
            _writer.Write(Primitive.Find(type.GetElementType() ?? type)!.Code);
        if (slot is SlotKind.SystemClass or SlotKind.Class)
            _writer.Write(NameOf(type));
        if (slot == SlotKind.Class)
            _writer.Write(LibraryId);
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value == null)
        {
            _writer.Write((byte)RecordKind.Null);
        }
        else if (Primitive.Find(value.GetType()) is { } primitive)
        {
            // The reader knows a primitive's type from its declaration. An int in an object member
            // lacks that, so two bytes, the record kind and the type code, go first.
            if (declared != primitive.Type)
                _writer.Write([(byte)RecordKind.BoxedPrimitive, primitive.Code]);
            primitive.Write(_writer, value);
        }
        else if (value is string)
        {
            // Each use of a string gets a record and an id of its own, even when the same instance
            // occurs twice.
            WriteRecord(value, ++_lastId);
        }
        else if (declared.IsValueType)
        {
            // Nothing can refer to a value, which the format marks with a negative id.
            WriteRecord(value, -++_lastId);
        }
        else
        {
            // A struct held by a member declared as object also ends here, since its declared type
            // is not a value type.
            Begin(RecordKind.Reference, IdOf(value));
        }
    }

    /// <summary>
    /// The id is noted at the first meeting, before the record exists, so a cycle finds it and
    /// nothing is queued twice.
    /// </summary>
    private int IdOf(object value)
    {
        if (_ids.TryGetValue(value, out var id))
            return id;

        _unwritten.Enqueue(value);
        return _ids[value] = ++_lastId;
    }

    /// <summary>
    /// Type is the declared type, which settles the slot kind, and may be wider than the type of
    /// the value.
    /// </summary>
    private sealed record Member(string Name, Type Type, object? Value)
    {
        public static Member Of(string name, object value) => new(name, value.GetType(), value);
    }

    /// <summary>Stands for the default comparer of a dictionary's keys.</summary>
    private sealed record KeyComparer(Type Key);
}
