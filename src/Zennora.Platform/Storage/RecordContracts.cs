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
            if (type == typeof(bool))
                property.Converter ??= StrictBool.Instance;
            else if (IsEnum(type))
                property.Converter ??= StrictEnum.Instance;
            else if (type.IsGenericType && type.GetGenericArguments() is [var item] && IsEnum(item) && type.IsAssignableTo(typeof(IEnumerable)))
                property.ItemConverter ??= StrictEnum.Instance;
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
