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

    /// <summary>
    /// A record with none of its members, where a new record of its type is not sound; for a list, one item that is such a
    /// record. A number's file so spoilt holds an object.
    /// </summary>
    Empty,

    /// <summary>A member left out whose default lies outside its own limits, as a quest with no day.</summary>
    MemberDropped,

    /// <summary>A number, a boolean, a choice or a date that is null: a value of the wrong type.</summary>
    MemberNull,
    OutOfRange,
    UndefinedEnum,
    NumberInBool,

    /// <summary>A choice given as a number that its enum's own type cannot hold: one that it has, plus 2^32.</summary>
    WideChoice,

    /// <summary>A floating-point number given as the text that spells it.</summary>
    NumberAsText,

    /// <summary>A list with a null in place of its first item.</summary>
    NullItem,
}

/// <summary>How a record can lack what it declares, and still be taken: each stands for the record's default.</summary>
public enum Lack
{
    /// <summary>The member is not in the text.</summary>
    Dropped,

    /// <summary>A member declared without a question mark is null.</summary>
    Null,

    /// <summary>The record is <c>{}</c>; for a list, its first item is.</summary>
    Empty,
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
                if (spoil is Spoil.Missing or Spoil.Null || PathTo(TypeOf(section), spoil) != null)
                    rows.Add(section, spoil);
        return rows;
    }

    public static Type TypeOf(string section) => typeof(ClientProfile).GetProperty(section)!.PropertyType;

    /// <summary>The member that the spoil falls on, as in ["Rooms", 0, "Renovations", 0, "Status"]; null when the type has none.</summary>
    public static List<object>? PathTo(Type type, Spoil spoil) => spoil switch
    {
        Spoil.Empty => IsWhole(ItemType(type) ?? type) && !IsSound(New(ItemType(type) ?? type)) ? [] : null,
        Spoil.MemberDropped => Find(type, static member => IsRequired(member) && !IsSoundDefault(member)),
        Spoil.MemberNull => Find(type, static member => IsRequired(member) && member.PropertyType.IsValueType && Nullable.GetUnderlyingType(member.PropertyType) == null),
        Spoil.OutOfRange => Find(type, static member => IsNumber(member.PropertyType) && member.GetCustomAttribute<RangeAttribute>() != null),
        Spoil.UndefinedEnum => Find(type, static member => member.PropertyType is { IsEnum: true } enumType
            && !enumType.IsDefined(typeof(FlagsAttribute)) || member.GetCustomAttribute<EnumDataTypeAttribute>() != null),
        Spoil.NumberInBool => Find(type, static member => member.PropertyType == typeof(bool)),
        Spoil.WideChoice => Find(type, static member => (Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType).IsEnum),
        Spoil.NumberAsText => Find(type, static member => member.PropertyType == typeof(float) || member.PropertyType == typeof(double)),
        Spoil.NullItem => ItemType(type) != null ? [] : Find(type, static member => ItemType(member.PropertyType) != null),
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
        if (spoil == Spoil.NullItem)
        {
            var list = (JArray)(path.Count == 0 ? holder[section]! : At(holder, section, path).Value);
            list.Insert(0, JValue.CreateNull());
            return path.Count == 0 ? section : (string)path[^1];
        }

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
            case Spoil.WideChoice:
                at.Value = new JValue(((long?)at.Value ?? 0) + (1L << 32));
                break;
            case Spoil.NumberAsText:
                at.Value = new JValue(((double)at.Value).ToString(System.Globalization.CultureInfo.InvariantCulture));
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

    /// <summary>
    /// Every way in which a record of the type can lack what it declares and still be taken, by its place in the record as in
    /// "0.Renovations.0.BoughtViews": each member at any depth dropped, each member declared without a question mark that can
    /// hold null set to null, and the record as <c>{}</c> (a list: its first item), "" being the record itself. A member whose
    /// default lies outside its own limits is left to <see cref="Spoil.MemberDropped"/>, since the record is not sound without it.
    /// </summary>
    public static IEnumerable<(string Place, Lack Lack)> LacksOf(Type type)
    {
        if (ItemType(type) is { } item ? IsWhole(item) && IsSound(New(item)) : IsWhole(type) && IsSound(New(type)))
            yield return (ItemType(type) != null ? "0" : "", Lack.Empty);
        foreach (var path in FindAll(type, static _ => true))
        {
            var member = MemberOf(type, path);
            if (IsSoundDefault(member))
                yield return (string.Join('.', path), Lack.Dropped);
            if (!member.PropertyType.IsValueType && IsNeverNull(member))
                yield return (string.Join('.', path), Lack.Null);
        }
    }

    /// <summary>Every owned section by each way that it can lack something, as in "Rooms.0.Renovations.0.BoughtViews".</summary>
    public static TheoryData<string, Lack> LacksOfSections()
    {
        var rows = new TheoryData<string, Lack>();
        foreach (var section in ProfileSections.Names)
            foreach (var (place, lack) in LacksOf(TypeOf(section)))
                rows.Add(place.Length == 0 ? section : $"{section}.{place}", lack);
        return rows;
    }

    /// <summary>The record with what is at the place dropped, made null or emptied.</summary>
    public static JToken Lacking(JToken record, string place, Lack lack)
    {
        var lacking = record.DeepClone();
        if (place.Length == 0)
            return new JObject();
        var (parent, step) = Parent(lacking, place);
        if (lack == Lack.Empty)
            ((JArray)parent)[(int)step] = new JObject();
        else if (lack == Lack.Dropped)
            Property(parent, step).Remove();
        else
            Property(parent, step).Value = JValue.CreateNull();
        return lacking;
    }

    /// <summary>The record with what is at the place as a new record of its type has it: what lacking it must come to.</summary>
    public static JToken WithDefault(JToken record, Type type, string place)
    {
        if (place.Length == 0)
            return JToken.Parse(Json.Write(New(type)));
        var withDefault = record.DeepClone();
        var path = PathOf(place);
        var (parent, step) = Parent(withDefault, place);
        if (step is int index)
        {
            ((JArray)parent)[index] = JToken.Parse(Json.Write(New(TypeAt(type, path))));
        }
        else
        {
            var member = MemberOf(type, path);
            Property(parent, step).Value = JToken.Parse(Json.Write(member.GetValue(New(member.DeclaringType!))));
        }

        return withDefault;
    }

    /// <summary>
    /// The sections as their owners rightly leave them once taken: the quest manager keeps only the quests of the current
    /// day, and the lesson of the quests' window needs no teaching once the first day is behind the player.
    /// </summary>
    public static JObject AsOwnersTakeThem(JObject sections)
    {
        var taken = (JObject)sections.DeepClone();
        if (taken["QuestsProgress"] is JObject { } quests)
        {
            var day = (int)quests["CurrentQuestDayId"]!;
            foreach (var quest in ((JArray)quests["Quests"]!).Where(quest => (int)quest["DayId"]! != day).ToList())
                quest.Remove();
            if (day > 1 && taken["TutorialProgress"] is JObject { } tutorial)
                tutorial["TaskWindowCompleted"] = true;
        }

        return taken;
    }

    private static List<object> PathOf(string place) =>
        [.. place.Split('.').Select(static step => int.TryParse(step, out var index) ? (object)index : step)];

    private static (JToken Parent, object Step) Parent(JToken record, string place)
    {
        var path = PathOf(place);
        var token = record;
        foreach (var step in path.SkipLast(1))
            token = (step is int index ? (token as JArray)?.ElementAtOrDefault(index) : (token as JObject)?.GetValue((string)step, StringComparison.OrdinalIgnoreCase))
                ?? throw new InvalidOperationException($"The record has nothing at {place}: give the fixture some.");
        return (token, path[^1]);
    }

    private static JProperty Property(JToken parent, object name) =>
        ((JObject)parent).Properties().Single(property => string.Equals(property.Name, (string)name, StringComparison.OrdinalIgnoreCase));

    private static Type TypeAt(Type type, List<object> path)
    {
        foreach (var step in path)
            type = step is int ? ItemType(type)! : type.GetProperty((string)step)!.PropertyType;
        return type;
    }

    private static object New(Type type) => Activator.CreateInstance(type)!;

    private static bool IsSound(object record) => Validator.TryValidateObject(record, new ValidationContext(record), null, validateAllProperties: true);

    private static bool IsSoundDefault(PropertyInfo member)
    {
        var record = New(member.DeclaringType!);
        return Validator.TryValidateProperty(member.GetValue(record), new ValidationContext(record) { MemberName = member.Name }, null);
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
