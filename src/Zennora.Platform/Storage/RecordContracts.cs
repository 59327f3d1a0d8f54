using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zennora.Platform.Storage;

/// <summary>How a record's members map to JSON.</summary>
internal sealed class RecordContracts(TypeTable? typeNames) : DefaultContractResolver
{
    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        var members = base.CreateProperties(type, memberSerialization)
            .OrderBy(member => member.Order ?? -1)
            .ThenBy(member => Depth(member.DeclaringType))
            .ToList();

        if (typeNames?.NameOf(type) is { } name)
        {
            members.Insert(0, new JsonProperty
            {
                PropertyName = "$type",
                PropertyType = typeof(string),
                Readable = true,
                ValueProvider = new Constant(name),
            });
        }

        return members;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (IsStrict(member.DeclaringType))
        {
            var type = property.PropertyType!;
            if (StrictOf(type) is { } converter)
                property.Converter ??= converter;
            else if (ItemTypeOf(type) is { } item && StrictOf(item) is { } itemConverter)
                property.ItemConverter ??= itemConverter;
        }

        if (!property.Writable)
            return property;

        // A list that was read takes the place of the default one instead of being appended to it.
        if (property.PropertyType!.IsAssignableTo(typeof(IList)))
            property.ObjectCreationHandling ??= ObjectCreationHandling.Replace;

        if (!property.PropertyType.IsValueType && IsNeverNull(member))
            property.ValueProvider = new KeepsDefaultForNull(property.ValueProvider!);

        return property;
    }

    internal static bool IsStrict(Type? type) => type?.IsDefined(typeof(StrictAttribute), inherit: false) == true;

    private static bool IsEnum(Type type) => (Nullable.GetUnderlyingType(type) ?? type).IsEnum;

    private static JsonConverter? StrictOf(Type type) =>
        type == typeof(bool) ? StrictBool.Instance
        : IsEnum(type) ? StrictEnum.Instance
        : type == typeof(int) ? StrictWhole.Instance
        : type == typeof(string) ? StrictText.Instance
        : null;

    // The items of a list, or the values of a dictionary.
    private static Type? ItemTypeOf(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))
        ? type.GetGenericArguments() switch
        {
            [var item] => item,
            [_, var value] when type.IsAssignableTo(typeof(IDictionary)) => value,
            _ => null,
        }
        : null;

    private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);

    private static bool IsNeverNull(MemberInfo member) => member switch
    {
        FieldInfo field => new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull,
        PropertyInfo property => new NullabilityInfoContext().Create(property).ReadState == NullabilityState.NotNull,
        _ => false,
    };

    /// <summary>Only true or false: the reader would otherwise take any number, and make a yes of it.</summary>
    private sealed class StrictBool : JsonConverter<bool>
    {
        public static readonly StrictBool Instance = new();

        public override bool ReadJson(JsonReader reader, Type objectType, bool existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Boolean
                ? (bool)reader.Value!
                : throw new JsonSerializationException($"'{reader.Path}' holds {reader.TokenType}, not true or false.");

        public override void WriteJson(JsonWriter writer, bool value, JsonSerializer serializer) => writer.WriteValue(value);
    }

    /// <summary>Only a whole number: the reader would otherwise take a text that spells one.</summary>
    private sealed class StrictWhole : JsonConverter<int>
    {
        public static readonly StrictWhole Instance = new();

        public override bool CanWrite => false;

        public override int ReadJson(JsonReader reader, Type objectType, int existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            reader is { TokenType: JsonToken.Integer, Value: long number } && number is >= int.MinValue and <= int.MaxValue
                ? (int)number
                : throw new JsonSerializationException($"'{reader.Path}' holds {reader.TokenType} {reader.Value}, not a whole number of 32 bits.");

        public override void WriteJson(JsonWriter writer, int value, JsonSerializer serializer) => writer.WriteValue(value);
    }

    /// <summary>Only a text or null: the reader would otherwise make a text of a number or a yes.</summary>
    private sealed class StrictText : JsonConverter<string?>
    {
        public static readonly StrictText Instance = new();

        public override bool CanWrite => false;

        public override string? ReadJson(JsonReader reader, Type objectType, string? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            reader.TokenType switch
            {
                JsonToken.String => (string?)reader.Value,
                JsonToken.Null => null,
                _ => throw new JsonSerializationException($"'{reader.Path}' holds {reader.TokenType}, not a text."),
            };

        public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) => writer.WriteValue(value);
    }

    /// <summary>Only a number: the reader would otherwise take a name, a text or even true for a choice.</summary>
    private sealed class StrictEnum : JsonConverter
    {
        public static readonly StrictEnum Instance = new();

        public override bool CanConvert(Type objectType) => IsEnum(objectType);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType switch
            {
                JsonToken.Integer => Enum.ToObject(Nullable.GetUnderlyingType(objectType) ?? objectType, reader.Value!),
                JsonToken.Null when Nullable.GetUnderlyingType(objectType) != null => null,
                _ => throw new JsonSerializationException($"'{reader.Path}' holds {reader.TokenType}, not the number of a {objectType.Name}."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value == null ? null : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
    }

    private sealed class Constant(string value) : IValueProvider
    {
        public object GetValue(object target) => value;

        public void SetValue(object target, object? newValue) => throw new NotSupportedException();
    }

    /// <summary>Keeps the promise of a member that is declared without a question mark, whatever the text says.</summary>
    private sealed class KeepsDefaultForNull(IValueProvider member) : IValueProvider
    {
        public object? GetValue(object target) => member.GetValue(target);

        public void SetValue(object target, object? value)
        {
            if (value != null)
                member.SetValue(target, value);
        }
    }
}
