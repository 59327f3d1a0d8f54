using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zennora.Platform.Storage;

/// <summary>
/// The one JSON form of saves, configuration and the wire: public members as declared and in that order, nulls written,
/// enums as numbers (as keys, by name), dates with their kind of zone. Reading ignores case and unknown members.
/// </summary>
public static class Json
{
    private static readonly RecordContracts Plain = new(typeNames: null);
    private static readonly ConditionalWeakTable<TypeTable, RecordContracts> Typed = [];

    public static string Write(object? value, bool indented = false) => Write(value, indented, Settings());

    /// <summary>Puts "$type" first in every object whose type is in the table.</summary>
    public static string WriteTyped(object? value, TypeTable types, bool indented = false)
    {
        var settings = Settings();
        settings.ContractResolver = Typed.GetValue(types, table => new RecordContracts(table));
        return Write(value, indented, settings);
    }

    /// <summary>An empty text gives the default. A leading "$type" is looked up in the table, or ignored if there is none.</summary>
    /// <exception cref="JsonException">The text is broken, has the wrong shape, or names a type outside the table.</exception>
    public static T? Read<T>(string? text, TypeTable? types = null) => Read(text, typeof(T), types) is T value ? value : default;

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? text, Type type, TypeTable? types = null)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonConvert.DeserializeObject(text, type, Settings(types));
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or InvalidCastException or ArgumentException || IsReaders(exception))
        {
            throw new JsonSerializationException(exception.Message, exception);
        }
    }

    /// <summary>
    /// The one reader of a record that replaces what the player has, a save of the save folder or an answer alike, and so must
    /// be sound: <see cref="RecordCheck"/> finds nothing wrong with what was read. A member that the text lacks keeps the
    /// record's default.
    /// </summary>
    /// <exception cref="JsonException">As for <see cref="Read{T}"/>, or the text holds no record, or one with a fault; the
    /// message names the member.</exception>
    public static T ReadWhole<T>(string? text, TypeTable? types = null) where T : class =>
        Read<T>(text, types) is { } record ? RecordCheck.Sound(record) : throw new JsonSerializationException("It holds no record.");

    /// <summary>As <see cref="ReadWhole{T}"/>, for a text that may rightly say nothing: an empty one, or null, is a new record.</summary>
    public static T ReadWholeOrNew<T>(string? text, TypeTable? types = null) where T : class, new() =>
        Read<T>(text, types) is { } record ? RecordCheck.Sound(record) : new T();

    // The reader itself fails this way on a "$type" that is null, a list or an object. One of ours is a fault of our own, and is let through.
    private static bool IsReaders(Exception exception) =>
        exception is NullReferenceException && exception.TargetSite?.DeclaringType?.Assembly == typeof(JsonConvert).Assembly;

    /// <summary>A fresh copy of the settings, for a format that differs in a detail.</summary>
    public static JsonSerializerSettings Settings(TypeTable? types = null) => new()
    {
        ContractResolver = Plain,
        Converters = { new DateConverter(), new VectorConverter() },

        // Or a name that happens to look like a date would come back reworded.
        DateParseHandling = DateParseHandling.None,
        TypeNameHandling = types == null ? TypeNameHandling.None : TypeNameHandling.Auto,
        SerializationBinder = new TableBinder(types ?? []),
    };

    /// <summary>How a type's values map to JSON: for a record, the members that reading fills.</summary>
    internal static JsonContract ContractOf(Type type) => Plain.ResolveContract(type);

    private static string Write(object? value, bool indented, JsonSerializerSettings settings) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, settings);

    private sealed class TableBinder(TypeTable types) : ISerializationBinder
    {
        public Type BindToType(string? assemblyName, string typeName) =>
            types.Find(typeName) ?? throw new JsonSerializationException($"'{typeName}' is not a known type.");

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = null;
            typeName = types.NameOf(serializedType) ?? throw new JsonSerializationException($"{serializedType} has no stored name.");
        }
    }
}
