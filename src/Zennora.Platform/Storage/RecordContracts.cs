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
        if (IsWhole(member.DeclaringType) && !property.IsRequiredSpecified)
        {
            // A whole record has each of its members; those that may be null say so with a question mark.
            property.Required = IsNeverNull(member) ? Required.Always : Required.AllowNull;
            if (property.PropertyType == typeof(bool))
                property.Converter ??= StrictBool.Instance;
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

    /// <summary>A record whose every member must be in the text, as its type declares.</summary>
    internal static bool IsWhole(Type? type) => type?.GetCustomAttribute<JsonObjectAttribute>() is { ItemRequired: Required.Always };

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
