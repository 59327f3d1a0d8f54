using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.IO;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Net;

/// <summary>The ways in which a record that replaces the player's can come spoilt.</summary>
public enum Spoil
{
    /// <summary>The section is not there at all.</summary>
    Missing,
    Null,

    /// <summary>A record with none of its members; for a list, one item that is such a record.</summary>
    Empty,
    MemberDropped,
    MemberNull,
    OutOfRange,
    UndefinedEnum,
    NumberInBool,
}

/// <summary>
/// Spoils a section of a profile, or a save file, in one way. Where the spoil goes is found from the section's type, the
/// first member that it fits in the record or in the first item of its lists, so a section or member added later is spoilt too.
/// </summary>
public static class Spoils
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Every owned section, by every spoil that its type has a place for.</summary>
    public static TheoryData<string, Spoil> OfSections(params Spoil[] left)
    {
        var rows = new TheoryData<string, Spoil>();
        foreach (var section in ProfileSections.Names)
            foreach (var spoil in Enum.GetValues<Spoil>().Except(left))
                if (spoil is Spoil.Missing or Spoil.Null or Spoil.Empty || PathTo(TypeOf(section), spoil) != null)
                    rows.Add(section, spoil);
        return rows;
    }

    public static Type TypeOf(string section) => typeof(ClientProfile).GetProperty(section)!.PropertyType;

    /// <summary>The member that the spoil falls on, as in ["Rooms", 0, "Renovations", 0, "Status"]; null when the type has none.</summary>
    public static List<object>? PathTo(Type type, Spoil spoil) => spoil switch
    {
        Spoil.MemberDropped => Find(type, static member => IsRequired(member)),
        Spoil.MemberNull => Find(type, member => IsRequired(member) && !member.PropertyType.IsValueType && IsNeverNull(member))
            ?? Find(type, member => IsRequired(member) && member.PropertyType.IsValueType && Nullable.GetUnderlyingType(member.PropertyType) == null),
        Spoil.OutOfRange => Find(type, static member => IsNumber(member.PropertyType) && member.GetCustomAttribute<RangeAttribute>() != null),
        Spoil.UndefinedEnum => Find(type, static member => member.PropertyType is { IsEnum: true } enumType
            && !enumType.IsDefined(typeof(FlagsAttribute)) || member.GetCustomAttribute<EnumDataTypeAttribute>() != null),
        Spoil.NumberInBool => Find(type, static member => member.PropertyType == typeof(bool)),
        _ => [],
    };

    /// <summary>The record spoilt at the section's place in it; the section alone for a save file, with no place.</summary>
    /// <returns>The member spoilt, or the section itself for the first three spoils.</returns>
    public static string Apply(JObject holder, string section, Spoil spoil) => Apply(holder, section, TypeOf(section), spoil);

    /// <inheritdoc cref="Apply(JObject, string, Spoil)"/>
    public static string Apply(JObject holder, string section, Type type, Spoil spoil)
    {
        switch (spoil)
        {
            case Spoil.Missing:
                holder.Remove(section);
                return section;
            case Spoil.Null:
                holder[section] = JValue.CreateNull();
                return section;
            case Spoil.Empty:
                holder[section] = typeof(IList).IsAssignableFrom(type) ? new JArray(new JObject()) : new JObject();
                return section;
        }

        var path = PathTo(type, spoil)!;
        var at = At(holder, section, path);
        var name = (string)path[^1];
        var member = MemberOf(type, path);
        switch (spoil)
        {
            case Spoil.MemberDropped:
                at.Remove();
                break;
            case Spoil.MemberNull:
                at.Value = JValue.CreateNull();
                break;
            case Spoil.OutOfRange:
                var range = member.GetCustomAttribute<RangeAttribute>()!;
                at.Value = Convert.ToDouble(range.Maximum, System.Globalization.CultureInfo.InvariantCulture) < int.MaxValue
                    ? new JValue(int.MaxValue)
                    : new JValue(Convert.ToInt64(range.Minimum, System.Globalization.CultureInfo.InvariantCulture) - 1);
                break;
            case Spoil.UndefinedEnum:
                at.Value = new JValue(9999);
                break;
            case Spoil.NumberInBool:
                at.Value = new JValue(1);
                break;
        }

        return name;
    }

    /// <summary>Every number of a section that declares its range, at any depth, by its place as in "0.Renovations.0.Level".</summary>
    public static TheoryData<string, string> NumbersOfSections()
    {
        var rows = new TheoryData<string, string>();
        foreach (var section in ProfileSections.Names)
            foreach (var path in FindAll(TypeOf(section), static member => IsNumber(member.PropertyType) && member.GetCustomAttribute<RangeAttribute>() != null))
                rows.Add(section, string.Join('.', path));
        return rows;
    }

    /// <summary>Sets the number at the place to one beyond what the member's declared range allows, or far beyond any count.</summary>
    /// <returns>The member's name.</returns>
    public static string PutOutOfRange(JObject holder, string section, string place)
    {
        List<object> path = [.. place.Split('.').Select(static step => int.TryParse(step, out var index) ? (object)index : step)];
        var member = MemberOf(TypeOf(section), path);
        var range = member.GetCustomAttribute<RangeAttribute>();
        At(holder, section, path).Value = member.PropertyType == typeof(float) || member.PropertyType == typeof(double)
                ? new JValue(Convert.ToDouble(range!.Maximum, System.Globalization.CultureInfo.InvariantCulture) < 1e30 ? 1e30 : -1)
            : range != null && Convert.ToDouble(range.Maximum, System.Globalization.CultureInfo.InvariantCulture) >= int.MaxValue
                ? new JValue(Convert.ToInt64(range.Minimum, System.Globalization.CultureInfo.InvariantCulture) - 1)
                : new JValue(int.MaxValue);
        return member.Name;
    }

    /// <summary>Each file in the save folder, by its name there, with what it holds.</summary>
    public static SortedDictionary<string, string> SaveFiles(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "Profile");
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories))
            files[Path.GetRelativePath(folder, file)] = LocalDataManager.LoadData(file, fullpath: true);
        return files;
    }

    private static JProperty At(JObject holder, string section, List<object> path)
    {
        var token = holder[section] ?? throw new InvalidOperationException($"The player has no {section}.");
        foreach (var step in path.SkipLast(1))
            token = (step is int index ? (token as JArray)?.ElementAtOrDefault(index) : (token as JObject)?.GetValue((string)step, StringComparison.OrdinalIgnoreCase))
                ?? throw new InvalidOperationException($"The player's {section} has nothing at {string.Join('.', path)}: give the fixture some.");
        var name = (string)path[^1];
        return ((JObject)token).Properties().Single(property => string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase));
    }

    private static PropertyInfo MemberOf(Type type, List<object> path)
    {
        PropertyInfo? found = null;
        foreach (var step in path)
        {
            if (step is int)
            {
                type = ItemType(type)!;
                continue;
            }

            found = type.GetProperty((string)step)!;
            type = found.PropertyType;
        }

        return found!;
    }

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);

    private static IEnumerable<List<object>> FindAll(Type type, Func<PropertyInfo, bool> fits, int depth = 0)
    {
        if (ItemType(type) is { } item)
        {
            foreach (var inItem in FindAll(item, fits, depth + 1))
                yield return [0, .. inItem];
            yield break;
        }

        if (!IsWhole(type) || depth > 8)
            yield break;
        foreach (var member in Members(type))
        {
            if (fits(member))
                yield return [member.Name];
            foreach (var path in FindAll(member.PropertyType, fits, depth + 1))
                yield return [member.Name, .. path];
        }
    }

    private static IEnumerable<PropertyInfo> Members(Type type) => type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(static member => member is { CanRead: true, CanWrite: true } && member.GetCustomAttribute<JsonIgnoreAttribute>() == null);

    private static List<object>? Find(Type type, Func<PropertyInfo, bool> fits, int depth = 0)
    {
        if (ItemType(type) is { } item)
            return Find(item, fits, depth + 1) is { } inItem ? [0, .. inItem] : null;
        if (!IsWhole(type) || depth > 8)
            return null;

        var members = Members(type).ToList();
        if (members.FirstOrDefault(fits) is { } member)
            return [member.Name];
        foreach (var inner in members)
            if (Find(inner.PropertyType, fits, depth + 1) is { } path)
                return [inner.Name, .. path];
        return null;
    }

    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    private static bool IsWhole(Type type) => type.IsDefined(typeof(StrictAttribute), inherit: false);

    private static bool IsRequired(PropertyInfo member) =>
        IsWhole(member.DeclaringType!);

    private static bool IsNeverNull(PropertyInfo member) => Nullability.Create(member).ReadState == NullabilityState.NotNull;
}
