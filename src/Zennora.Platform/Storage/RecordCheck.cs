using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;

namespace Zennora.Platform.Storage;

/// <summary>
/// What a record that has been read must be before any of it is taken, at any depth: each member within the limits that its
/// validation attributes declare, each floating-point number finite, and no list or dictionary with a null in place of an item.
/// In a <see cref="StrictAttribute"/> record each enum value must also be one that its enum has; elsewhere an answer may name what this version does not know. The items of a
/// list whose type marks members with <see cref="KeyAttribute"/> differ in those members.
/// </summary>
public static class RecordCheck
{
    private const int MostDepth = 32;

    private static readonly ConcurrentDictionary<Type, Member[]> Members = new(), Keys = new();

    /// <summary>Where the first fault lies and what it is, as in "Rooms[2].Renovations[0]: ..."; null for a sound record.</summary>
    /// <summary>The record itself, if it is sound.</summary>
    /// <exception cref="Newtonsoft.Json.JsonSerializationException">It is not; the message is its first fault.</exception>
    public static T Sound<T>(T record) =>
        FirstFault(record) is { } fault ? throw new Newtonsoft.Json.JsonSerializationException(fault) : record;

    public static string? FirstFault(object? record) => FaultIn(record, "", depth: 0, isStrict: RecordContracts.IsStrict(record?.GetType()));

    private static string? FaultIn(object? value, string path, int depth, bool isStrict)
    {
        if (value == null || IsPlain(value.GetType()))
            return FaultOfValue(value, path, isStrict);
        if (depth > MostDepth)
            return $"{Shown(path)}: it is nested too deeply.";

        return value switch
        {
            IDictionary dictionary => FaultInEntries(dictionary, path, depth, isStrict),
            IEnumerable list => FaultInItems(list, path, depth, isStrict),
            _ => FaultInMembers(value, path, depth),
        };
    }

    private static string? FaultInEntries(IDictionary dictionary, string path, int depth, bool isStrict)
    {
        foreach (DictionaryEntry entry in dictionary)
        {
            var at = $"{path}[{entry.Key}]";
            if (entry.Value == null)
                return $"{Shown(at)}: the entry has no value.";
            if ((FaultOfValue(entry.Key, at, isStrict) ?? FaultIn(entry.Value, at, depth + 1, isStrict)) is { } fault)
                return fault;
        }

        return null;
    }

    private static string? FaultInItems(IEnumerable list, string path, int depth, bool isStrict)
    {
        if (FaultOfKeys(list, path) is { } repeated)
            return repeated;

        var index = 0;
        foreach (var item in list)
        {
            var at = $"{path}[{index++}]";
            if (item == null)
                return $"{Shown(at)}: the list has no item here.";
            if (FaultIn(item, at, depth + 1, isStrict) is { } fault)
                return fault;
        }

        return null;
    }

    private static string? FaultOfKeys(IEnumerable list, string path)
    {
        var itemType = list.GetType().GetInterfaces().Append(list.GetType())
            .FirstOrDefault(static type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>))?.GetGenericArguments()[0];
        if (itemType == null || Keys.GetOrAdd(itemType, KeysOf) is not { Length: > 0 } keys)
            return null;

        var seen = new HashSet<string>(StringComparer.Ordinal);
        var index = 0;
        foreach (var item in list)
        {
            if (item != null && !seen.Add(string.Join('\u001f', keys.Select(key => $"{key.Read(item)}"))))
                return $"{Shown($"{path}[{index}]")}: another item has the same {string.Join(" and ", keys.Select(static key => key.Name))}.";
            index++;
        }

        return null;
    }

    private static string? FaultInMembers(object record, string path, int depth)
    {
        var results = new List<ValidationResult>();
        if (!Validator.TryValidateObject(record, new ValidationContext(record), results, validateAllProperties: true))
        {
            var result = results[0];
            var member = result.MemberNames.FirstOrDefault();
            return $"{Shown(member == null ? path : Join(path, member))}: {result.ErrorMessage}";
        }

        var isStrict = RecordContracts.IsStrict(record.GetType());
        foreach (var member in Members.GetOrAdd(record.GetType(), MembersOf))
            if (FaultIn(member.Read(record), Join(path, member.Name), depth + 1, isStrict) is { } fault)
                return fault;
        return null;
    }

    private static string? FaultOfValue(object? value, string path, bool isStrict) => value switch
    {
        Enum choice when isStrict && !choice.GetType().IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(choice.GetType(), choice) =>
            $"{Shown(path)}: {Convert.ToInt64(choice, System.Globalization.CultureInfo.InvariantCulture)} is no {choice.GetType().Name}.",
        float number when !float.IsFinite(number) => $"{Shown(path)}: {number} is not a number that can be counted with.",
        double number when !double.IsFinite(number) => $"{Shown(path)}: {number} is not a number that can be counted with.",
        _ => null,
    };

    // Values with no members of their own to look into.
    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string)
        || (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !type.IsAssignableTo(typeof(IEnumerable)));

    private static Member[] MembersOf(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0)
            .Select(property => new Member(property.Name, property.GetValue)),
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => new Member(field.Name, field.GetValue)),
    ];

    private static Member[] KeysOf(Type type) =>
    [
        .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(static property => property.IsDefined(typeof(KeyAttribute)))
            .Select(static property => new Member(property.Name, property.GetValue)),
    ];

    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    private static string Shown(string path) => path.Length == 0 ? "The record" : path;

    private sealed record Member(string Name, Func<object, object?> Read);
}
