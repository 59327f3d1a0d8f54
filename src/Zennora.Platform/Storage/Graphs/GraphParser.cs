/*
 * Reads the record stream into a table of objects by id, which GraphBinder then draws on. Parse
 * checks the header and reads records up to the end mark; ReadRecord and ReadNumbered call each
 * other for records nested in members and elements. References stay StoredReference until Resolve
 * looks them up, since they may point to records further on, so Resolve is of use only after
 * Parse. Every method moves the one reader forward, so the order of the reads is the file format
 * itself. Parser and binder share one budget of slots, spent through Reserve.
 */
using System.IO;

namespace Zennora.Platform.Storage.Graphs;

/// <summary>An object as the file has it: so far only names and values.</summary>
internal sealed record StoredObject(string ClassName, string[] Names, object?[] Values)
{
    /// <summary>
    /// An absent member and a stored null both give null; look in Names to tell them apart.
    /// </summary>
    public object? this[string member] => Array.IndexOf(Names, member) is >= 0 and var index ? Values[index] : null;
}

internal sealed record StoredReference(int Id);

/// <summary>
/// Takes the bytes apart into primitives, strings, arrays and stored objects. It makes nothing that the file names.
/// </summary>
internal sealed class GraphParser(byte[] bytes)
{
    public const int MaxDepth = 100;

    private const int MaxMembers = 256;

    private readonly BinaryReader _reader = new(new MemoryStream(bytes));
    private readonly Dictionary<int, object> _objects = [];
    /// <summary>
    /// Keyed by the id of the object that first described the class, which later objects of that
    /// class name instead of repeating the description.
    /// </summary>
    private readonly Dictionary<int, Layout> _layouts = [];

    // A few bytes can claim a billion elements, so the slots on offer are in proportion to the file.
    private long _slotsLeft = 4096 + 8L * bytes.Length;
    private int _depth;

    /// <summary>Reads every record, and gives the root.</summary>
    public object? Parse()
    {
        if (ReadKind() != RecordKind.Header)
            throw new InvalidDataException("This is not an object graph.");

        var (rootId, _, major, minor) = (_reader.ReadInt32(), _reader.ReadInt32(), _reader.ReadInt32(), _reader.ReadInt32());
        if (major != 1 || minor != 0)
            throw new InvalidDataException($"Version {major}.{minor} is not supported.");

        // A file that stops before the end mark makes the reader throw EndOfStreamException, which
        // GraphFormat.Read reports as damage.
        for (var kind = ReadKind(); kind != RecordKind.End; kind = ReadKind())
            ReadRecord(kind);
        // A root id without a record is not noticed here, but when the binder resolves it.
        return _objects.Count == 0 && rootId == 0 ? null : new StoredReference(rootId);
    }

    /// <summary>
    /// One step is enough, because the table holds strings, arrays and stored objects, never
    /// another reference.
    /// </summary>
    public object? Resolve(object? value) => value is StoredReference reference
        ? _objects.GetValueOrDefault(reference.Id) ?? throw new InvalidDataException($"Object {reference.Id} is missing.")
        : value;

    /// <summary>To be called before anything is allocated by a count that came from the file.</summary>
    public int Reserve(int slots) =>
        slots >= 0 && (_slotsLeft -= slots) >= 0 ? slots : throw new InvalidDataException("The graph claims more than it can hold.");

    /// <summary>
    /// Library records may stand before any other record. They are read past, as their names play
    /// no part in finding a type.
    /// </summary>
    private RecordKind ReadKind()
    {
        RecordKind kind;
        while ((kind = (RecordKind)_reader.ReadByte()) == RecordKind.Library)
        {
            _reader.ReadInt32();
            _reader.ReadString();
        }

        return kind;
    }

    /// <summary>
    /// The first three kinds carry no id. The others begin with one, and ReadNumbered refuses those
    /// that cannot stand alone.
    /// </summary>
    private object? ReadRecord(RecordKind kind) => kind switch
    {
        RecordKind.Null => null,
        RecordKind.Reference => new StoredReference(_reader.ReadInt32()),
        RecordKind.BoxedPrimitive => ReadPrimitiveType().Read(_reader),
        _ => ReadNumbered(kind, _reader.ReadInt32()),
    };

    private object ReadNumbered(RecordKind kind, int id)
    {
        if (++_depth > MaxDepth)
            throw new InvalidDataException("The graph is nested too deeply.");

        // A new layout is entered before the object's values are read, so that an object of the
        // same class nested in them can already refer to it.
        object value = kind switch
        {
            RecordKind.String => _reader.ReadString(),
            RecordKind.Class or RecordKind.SystemClass => ReadObject(_layouts[id] = ReadLayout(kind)),
            RecordKind.ClassWithId => ReadObject(
                _layouts.GetValueOrDefault(_reader.ReadInt32()) ?? throw new InvalidDataException("An object's class is missing.")),
            RecordKind.ObjectArray or RecordKind.StringArray => ReadElements(_reader.ReadInt32(), null),
            RecordKind.PrimitiveArray => ReadElements(_reader.ReadInt32(), ReadPrimitiveType()),
            RecordKind.Array => ReadTypedArray(),
            _ => throw new InvalidDataException($"Record kind {kind} is out of place."),
        };

        _depth--;
        // The object is entered after its contents. A reference back to it from inside still
        // works, being resolved later.
        return _objects.TryAdd(id, value) ? value : throw new InvalidDataException($"Object {id} occurs twice.");
    }

    private Layout ReadLayout(RecordKind kind)
    {
        var name = _reader.ReadString();
        var count = _reader.ReadInt32();
        if (count is < 0 or > MaxMembers)
            throw new InvalidDataException($"A class cannot have {count} members.");

        // ToArray forces the names to be read now; left lazy, they would be read after the kinds
        // that follow them.
        var names = Enumerable.Range(0, count).Select(_ => _reader.ReadString()).ToArray();
        var slots = Array.ConvertAll(names, _ => (SlotKind)_reader.ReadByte());
        var layout = new Layout(name, names, Array.ConvertAll(slots, ReadSlotDetail));
        // Only a class from a library ends with that library's id. It is unused, but must be
        // consumed to reach the values.
        if (kind == RecordKind.Class)
            _reader.ReadInt32();
        return layout;
    }

    /// <summary>Only a primitive's declared type matters: every other value is a record that speaks for itself.</summary>
    private Primitive? ReadSlotDetail(SlotKind slot)
    {
        if (slot == SlotKind.Primitive)
            return ReadPrimitiveType();
        if (slot > SlotKind.PrimitiveArray)
            throw new InvalidDataException($"Member kind {slot} is unknown.");

        // The details below are skipped, yet each must be read at its exact size or all that
        // follows is misread.
        if (slot == SlotKind.PrimitiveArray)
            _reader.ReadByte();
        if (slot is SlotKind.SystemClass or SlotKind.Class)
            _reader.ReadString();
        if (slot == SlotKind.Class)
            _reader.ReadInt32();
        return null;
    }

    private Primitive ReadPrimitiveType() => Primitive.FromCode(_reader.ReadByte());

    private StoredObject ReadObject(Layout layout)
    {
        var values = new object?[Reserve(layout.Names.Length)];
        // A member without a primitive type is a full record. The fallback relies on Read never
        // giving null, which would consume a record too many.
        for (var i = 0; i < values.Length; i++)
            values[i] = layout.Primitives[i]?.Read(_reader) ?? ReadRecord(ReadKind());
        return new StoredObject(layout.ClassName, layout.Names, values);
    }

    private object?[] ReadTypedArray()
    {
        // Shapes 0 and 1 are plain and jagged.
        var (shape, rank) = (_reader.ReadByte(), _reader.ReadInt32());
        // The length comes before the element kind, and C# evaluates arguments from left to right,
        // so their order here matters.
        return shape <= 1 && rank == 1
            ? ReadElements(_reader.ReadInt32(), ReadSlotDetail((SlotKind)_reader.ReadByte()))
            : throw new InvalidDataException("Only arrays of one dimension are supported.");
    }

    private object?[] ReadElements(int length, Primitive? primitive)
    {
        // A file of 100 bytes has 4096 + 800 = 4896 slots for all its arrays and objects together,
        // and the binder's copies count as well.
        var elements = new object?[Reserve(length)];
        for (var i = 0; i < length;)
        {
            if (primitive != null)
            {
                elements[i++] = primitive.Read(_reader);
                continue;
            }

            var kind = ReadKind();
            if (kind is not (RecordKind.FewNulls or RecordKind.ManyNulls))
            {
                elements[i++] = ReadRecord(kind);
                continue;
            }

            var nulls = kind == RecordKind.FewNulls ? _reader.ReadByte() : _reader.ReadInt32();
            // The slots are null already, so a run just moves the index. At index 2 of 5 a run of
            // 3 fits and one of 4 does not; zero and negative runs are refused, so the index
            // always advances.
            i += nulls > 0 && nulls <= length - i ? nulls : throw new InvalidDataException("A run of nulls does not fit its array.");
        }

        return elements;
    }

    /// <summary>
    /// Names and Primitives run in parallel; a null primitive means that the member's value is a
    /// record of its own.
    /// </summary>
    private sealed record Layout(string ClassName, string[] Names, Primitive?[] Primitives);
}
