using System.IO;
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
    /// Reads a record that replaces what the player has, and so must be whole: each member that its type requires is there,
    /// and <see cref="RecordCheck"/> finds nothing wrong with what was read.
    /// </summary>
    /// <exception cref="JsonException">As for <see cref="Read{T}"/>, or the text holds no record, or one with a fault; the
    /// message names the member.</exception>
    public static T ReadWhole<T>(string? text, TypeTable? types = null) where T : class =>
        Read<T>(text, types) is { } record ? RecordCheck.Sound(record) : throw new JsonSerializationException("It holds no record.");

    // The reader itself fails this way on a "$type" that is null, a list or an object. One of ours is a fault of our own, and is let through.
    private static bool IsReaders(Exception exception) =>
        exception is NullReferenceException && exception.TargetSite?.DeclaringType?.Assembly == typeof(JsonConvert).Assembly;

    /// <summary>Whether a list holds a null. Reading lets that pass, and it fails only where the list is used.</summary>
    /// <exception cref="JsonException">The text is broken.</exception>
    public static bool HasHoles(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var isMemberValue = false;
        while (reader.Read())
        {
            if (reader is { TokenType: JsonToken.Null, Depth: > 0 } && !isMemberValue)
                return true;
            if (reader.TokenType != JsonToken.Comment)
                isMemberValue = reader.TokenType == JsonToken.PropertyName;
        }

        return false;
    }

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
