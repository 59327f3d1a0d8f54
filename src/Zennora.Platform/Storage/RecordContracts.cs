using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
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

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);

        // Wherever a choice stands: a member, an item, a dictionary's value. A dictionary's keys are names, read apart.
        if (IsEnum(objectType))
            contract.Converter ??= WholeChoice.Instance;
        return contract;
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
        : type == typeof(double) || type == typeof(float) ? StrictFloat.Instance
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
                JsonToken.Integer => WholeChoice.Of(reader, objectType),
                JsonToken.Null when Nullable.GetUnderlyingType(objectType) != null => null,
                _ => throw new JsonSerializationException($"'{reader.Path}' holds {reader.TokenType}, not the number of a {objectType.Name}."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value == null ? null : Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Only a number, integer or not: the reader would otherwise take a text that spells one.</summary>
    private sealed class StrictFloat : JsonConverter
    {
        public static readonly StrictFloat Instance = new();

        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(double) || objectType == typeof(float);

        // The reader's own conversion, once the token is known to be a number. A whole number beyond 64 bits is read from its
        // digits, as any other number is: the conversion of such a number to a double cuts it instead of rounding it.
        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType is JsonToken.Float or JsonToken.Integer
                ? reader.Value is BigInteger whole ? Nearest(whole, objectType) : serializer.Deserialize(reader, objectType)
                : throw new JsonSerializationException($"'{reader.Path}' holds {reader.TokenType} {reader.Value}, not a number.");

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        private static object Nearest(BigInteger whole, Type objectType)
        {
            var number = double.Parse(whole.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            return objectType == typeof(float) ? (object)(float)number : number;
        }
    }

    /// <summary>
    /// A choice given as a number is taken only if its enum's own integer type holds that number whole: the reader would
    /// otherwise keep its low bits, and make another choice of it. Anything else is read as the reader reads it.
    /// </summary>
    private sealed class WholeChoice : JsonConverter
    {
        public static readonly WholeChoice Instance = new();

        // Without this converter, for what it leaves to the reader.
        private static readonly JsonSerializer Reader = new();

        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => IsEnum(objectType);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Integer ? Of(reader, objectType) : Reader.Deserialize(reader, objectType);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        /// <summary>The choice of the integer at the reader.</summary>
        /// <exception cref="JsonSerializationException">Its enum's integer type cannot hold it.</exception>
        public static object Of(JsonReader reader, Type objectType)
        {
            var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
            var underlying = Enum.GetUnderlyingType(type);
            if (reader.Value is long number && Fits(number, underlying))
                return Enum.ToObject(type, number);

            throw new JsonSerializationException(
                $"'{reader.Path}' holds {reader.TokenType} {reader.Value}, a number too large for a {type.Name}, whose numbers have {Marshal.SizeOf(underlying) * 8} bits.");
        }

        private static bool Fits(long number, Type underlying) => Type.GetTypeCode(underlying) switch
        {
            TypeCode.SByte => number is >= sbyte.MinValue and <= sbyte.MaxValue,
            TypeCode.Byte => number is >= byte.MinValue and <= byte.MaxValue,
            TypeCode.Int16 => number is >= short.MinValue and <= short.MaxValue,
            TypeCode.UInt16 => number is >= ushort.MinValue and <= ushort.MaxValue,
            TypeCode.Int32 => number is >= int.MinValue and <= int.MaxValue,
            TypeCode.UInt32 => number is >= uint.MinValue and <= uint.MaxValue,
            TypeCode.UInt64 => number >= 0,
            _ => true,
        };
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
