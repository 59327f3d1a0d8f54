using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Zennora.Platform.Storage;

/// <summary>
/// What <see cref="RecordCheck"/> looks at in values of one type, worked out once from the JSON contract: the members that the
/// reader fills, each with its limits as plain checks, and for a list the members of its items that must differ.
/// </summary>
internal sealed class RecordPlan
{
    private static readonly ConcurrentDictionary<Type, RecordPlan> Plans = new();

    private RecordPlan(Type type)
    {
        switch (Json.ContractOf(type))
        {
            case JsonDictionaryContract dictionary:
                Kind = PlanKind.Dictionary;
                KeyLook = LookOf(dictionary.DictionaryKeyType ?? typeof(object));
                ItemLook = ItemLookOf(dictionary.DictionaryValueType ?? typeof(object));
                break;
            case JsonArrayContract list:
                Kind = PlanKind.List;
                ItemLook = ItemLookOf(list.CollectionItemType ?? typeof(object));
                Keys = list.CollectionItemType is { } itemType ? KeysOf(itemType) : [];
                break;
            case JsonObjectContract record when !IsPlain(type):
                Kind = PlanKind.Record;
                IsStrict = RecordContracts.IsStrict(type);
                var members = record.Properties.Where(IsFilled).Select(member => new Member(member, IsStrict)).ToList();
                Ruled = [.. members.Where(static member => member.Rules.Length > 0)];
                Looked = [.. members.Where(static member => member.Look != Look.Nothing)];
                break;
        }
    }

    public PlanKind Kind { get; }
    public bool IsStrict { get; }

    /// <summary>The members with limits, and those whose values may hold a fault of their own or within.</summary>
    public Member[] Ruled { get; } = [];

    public Member[] Looked { get; } = [];

    /// <summary>For a list or a dictionary: whether its items (and keys) need looking at.</summary>
    public Look ItemLook { get; }
    public Look KeyLook { get; }

    public KeyMember[] Keys { get; } = [];

    public static RecordPlan Of(Type type) => Plans.GetOrAdd(type, static type => new RecordPlan(type));

    /// <summary>Whether a value of this type is taken as it is: it has no members or items to look into.</summary>
    public static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
        || Json.ContractOf(type) is JsonPrimitiveContract or JsonStringContract or JsonLinqContract
        || (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !type.IsAssignableTo(typeof(IEnumerable)));

    /// <summary>A value that holds no fault: a number within its type, or a choice that its enum has (elsewhere, any choice).</summary>
    public static bool IsFaultless(Type type, bool isStrict) => Nullable.GetUnderlyingType(type) is { } inner
        ? IsFaultless(inner, isStrict)
        : type == typeof(string) || (type != typeof(float) && type != typeof(double) && (!type.IsEnum || !isStrict) && type.IsValueType && IsPlain(type));

    // An item may also be missing, unless it is a value.
    private static Look ItemLookOf(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) == null ? LookOf(type) : Look.Always;

    private static Look LookOf(Type type) => type == typeof(object) || !type.IsSealed && !type.IsValueType && type != typeof(string)
        ? Look.Always
        : IsFaultless(type, isStrict: false) switch
        {
            true when IsFaultless(type, isStrict: true) => Look.Nothing,
            true => Look.WhenStrict,
            false => Look.Always,
        };

    // The members that the reader sets, and those that it fills in place: a list or a record that the record makes itself.
    private static bool IsFilled(JsonProperty member) =>
        member is { Ignored: false, Readable: true, UnderlyingName: not null, DeclaringType: not null }
        && (member.Writable || !member.PropertyType!.IsValueType && member.PropertyType != typeof(string) && HoldsItsValue(member));

    // A field or an automatic property keeps what it was given; any other property may work out a new value at each reading.
    private static bool HoldsItsValue(JsonProperty member)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = member.DeclaringType!;
        return type.GetField(member.UnderlyingName!, all) != null || type.GetField($"<{member.UnderlyingName}>k__BackingField", all) != null;
    }

    private static KeyMember[] KeysOf(Type itemType) =>
    [
        .. itemType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(static property => property.IsDefined(typeof(KeyAttribute)) && property.GetIndexParameters().Length == 0)
            .Select(property => new KeyMember(property.Name, property.GetValue, NumberReader(itemType, property.Name))),
    ];

    public sealed class Member
    {
        private readonly IValueProvider _value;

        public Member(JsonProperty member, bool isStrict)
        {
            Name = member.UnderlyingName!;
            _value = member.ValueProvider!;
            CanSet = member.Writable;
            var type = member.PropertyType!;
            Look = LookOf(type) switch
            {
                Look.WhenStrict when !isStrict => Look.Nothing,
                var look => look,
            };
            var attributes = member.AttributeProvider?.GetAttributes(typeof(ValidationAttribute), inherit: true) ?? [];
            Rules = [.. attributes.OfType<ValidationAttribute>().Select(MemberRule.Of)];
            if (Rules.Length > 0 && Rules.All(static rule => rule.HoldsFor(0) != null))
                ReadNumber = NumberReader(member.DeclaringType!, member.UnderlyingName!);
        }

        /// <summary>For a whole number whose rules can be checked as such: its value, read without a box.</summary>
        public Func<object, int>? ReadNumber { get; }

        public string Name { get; }
        public bool CanSet { get; }
        public MemberRule[] Rules { get; }
        public Look Look { get; }

        public object? Read(object record) => _value.GetValue(record);

        public void Write(object record, object? value)
        {
            if (CanSet)
                _value.SetValue(record, value);
        }
    }

    /// <summary>A getter of an <see cref="int"/> property of a class, which gives its value without boxing it.</summary>
    public static Func<object, int>? NumberReader(Type type, string name)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type is { IsClass: true, ContainsGenericParameters: false } && type.GetProperty(name, all) is { PropertyType: var kind, GetMethod: { } get }
            && kind == typeof(int)
            ? (Func<object, int>)typeof(RecordPlan).GetMethod(nameof(NumberOf), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type).Invoke(null, [get])!
            : null;
    }

    private static Func<object, int> NumberOf<T>(MethodInfo get) where T : class
    {
        var read = get.CreateDelegate<Func<T, int>>();
        return record => read((T)record);
    }

    /// <param name="ReadNumber">For a whole number, its value without a box.</param>
    public sealed record KeyMember(string Name, Func<object?, object?> Read, Func<object, int>? ReadNumber);
}

internal enum PlanKind { Plain, Record, List, Dictionary }

/// <summary>Whether a value needs looking at: never, only in a strict record (an enum), or always.</summary>
internal enum Look { Nothing, WhenStrict, Always }
