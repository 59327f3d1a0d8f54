/*
 * Holds the numbers and value codecs of a binary format for object graphs: the leading byte of a
 * record, the kinds of slot, and a table pairing a one-byte code with a CLR type and its read and
 * write delegates. The table is searched by type or by code, and a miss gives null in the first
 * case and an exception in the second.
 */
using System.IO;

namespace Zennora.Platform.Storage.Graphs;

/// <summary>The byte that each record starts with.</summary>
internal enum RecordKind : byte
{
    /// <summary>
    /// These numbers are the stored bytes, so a name may change but its value may not; 2 and 3 have
    /// no name here.
    /// </summary>
    Header = 0,
    ClassWithId = 1,
    SystemClass = 4,
    Class = 5,
    String = 6,
    Array = 7,
    BoxedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    FewNulls = 13,
    ManyNulls = 14,
    PrimitiveArray = 15,
    ObjectArray = 16,
    StringArray = 17,
}

/// <summary>What a member or an element is declared as.</summary>
internal enum SlotKind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

/// <summary>A value that is stored as bare bytes, with no record around it.</summary>
internal sealed record Primitive(byte Code, Type Type, Func<BinaryReader, object> Read, Action<BinaryWriter, object> Write)
{
    /// <summary>
    /// Codes have gaps, so lookups search the table and never index it.
    /// </summary>
    private static readonly Primitive[] All =
    [
        Of(1, reader => reader.ReadBoolean(), (writer, value) => writer.Write(value)),
        Of(2, reader => reader.ReadByte(), (writer, value) => writer.Write(value)),
        Of(6, reader => reader.ReadDouble(), (writer, value) => writer.Write(value)),
        Of(7, reader => reader.ReadInt16(), (writer, value) => writer.Write(value)),
        Of(8, reader => reader.ReadInt32(), (writer, value) => writer.Write(value)),
        Of(9, reader => reader.ReadInt64(), (writer, value) => writer.Write(value)),
        Of(10, reader => reader.ReadSByte(), (writer, value) => writer.Write(value)),
        Of(11, reader => reader.ReadSingle(), (writer, value) => writer.Write(value)),
        Of(14, reader => reader.ReadUInt16(), (writer, value) => writer.Write(value)),
        Of(15, reader => reader.ReadUInt32(), (writer, value) => writer.Write(value)),
        Of(16, reader => reader.ReadUInt64(), (writer, value) => writer.Write(value)),
    ];

    /// <summary>
    /// Matches the exact type: an enum, a nullable or null itself finds nothing.
    /// </summary>
    public static Primitive? Find(Type? type) => Array.Find(All, primitive => primitive.Type == type);

    public static Primitive FromCode(byte code) =>
        Array.Find(All, primitive => primitive.Code == code)
        ?? throw new InvalidDataException($"Primitive type {code} is not supported.");

    /// <summary>
    /// T follows from the reader's result and picks the Write overload, and so the byte count. The
    /// cast unboxes, so a boxed int given to the long entry throws.
    /// </summary>
    private static Primitive Of<T>(byte code, Func<BinaryReader, T> read, Action<BinaryWriter, T> write) where T : struct =>
        new(code, typeof(T), reader => read(reader), (writer, value) => write(writer, (T)value));
}
