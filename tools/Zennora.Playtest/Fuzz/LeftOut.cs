using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Net;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Platform.Storage;

namespace Zennora.Playtest.Fuzz;

public enum Leaving
{
    /// <summary>The member is gone from its object.</summary>
    Dropped,

    /// <summary>The member's value is null.</summary>
    Null,

    /// <summary>The member's value is an object with nothing in it.</summary>
    Empty,
}

/// <summary>What a change left out of a text, by the steps from its top: the names of members and the indexes of items.</summary>
public sealed record LeftOut(IReadOnlyList<object> Steps, Leaving How)
{
    /// <summary>The place of a node of a text as it was before the change.</summary>
    public static LeftOut Of(JToken node, Leaving how) => new(StepsOf(node), how);

    /// <summary>The steps from the top of a text to one of its nodes.</summary>
    public static List<object> StepsOf(JToken node)
    {
        var steps = new List<object>();
        for (var token = node; token.Parent is { } parent; token = parent is JProperty property ? property.Parent! : parent)
            steps.Insert(0, parent is JProperty named ? named.Name : ((JArray)parent).IndexOf(token));
        return steps;
    }
}

/// <summary>
/// What a record must be read as when a text lacks only what a record may lack: a member that is absent keeps the value of a
/// new record of its type, and so does one that is null where the record declares it without a question mark; an object given
/// as {} is a new record. The rest of the text is as the game's reader reads it unchanged.
/// </summary>
public static class Lacking
{
    /// <summary>
    /// The record that the unchanged text, read by the game's reader, becomes with each of the changes made by the types'
    /// own defaults. Null when a change left out what a record cannot lack: a value that cannot be null, an item of a list, an
    /// entry of a dictionary, a type name, a default that the record's own check refuses, or, for a profile, a section that it
    /// cannot be without.
    /// </summary>
    /// <param name="mayBeAbsent">For a profile, the sections that it may be without; null takes no change of its sections as sound.</param>
    public static object? Expected(string original, Type type, IReadOnlyList<LeftOut> left, IReadOnlyCollection<string>? mayBeAbsent = null)
    {
        if (left.Count == 0)
            return null;

        object? root;
        try
        {
            root = Json.Read(original, type, StoredTypes.Records);
        }
        catch (JsonException)
        {
            return null;
        }

        foreach (var change in left)
        {
            if (root == null)
                return null;
            if (change.Steps.Count == 0)
            {
                // A profile given as {} lacks every section.
                if (change.How != Leaving.Empty || (root is ClientProfile && mayBeAbsent == null) || New(type) is not { } fresh)
                    return null;
                root = fresh;
                continue;
            }

            // A section given as {} is there, with nothing in it.
            if (root is ClientProfile && change.Steps.Count == 1 && change.How != Leaving.Empty && mayBeAbsent == null)
                return null;
            var parent = root;
            foreach (var step in change.Steps.SkipLast(1))
            {
                if ((parent = Into(parent, step)) == null)
                    return null;
            }

            if (change.Steps[^1] is not string name || !Apply(parent, name, change.How))
                return null;
        }

        // A section that is null counts as one that is missing.
        if (root is ClientProfile profile && mayBeAbsent != null
            && ProfileSections.Names.Except(mayBeAbsent).Any(name => typeof(ClientProfile).GetProperty(name)!.GetValue(profile) == null))
            return null;

        // A default that its own record's check refuses, such as a quest of day 0, makes a record that cannot be taken.
        return RecordCheck.FirstFault(root) == null ? root : null;
    }

    private static object? Into(object parent, object step) => step switch
    {
        string name when IsRecord(parent.GetType()) => Member.Of(parent.GetType(), name)?.Get(parent),
        int index when parent is IList list && index < list.Count => list[index],
        _ => null,
    };

    /// <summary>Makes the change in the record read from the unchanged text, when the record may lack what it left out.</summary>
    private static bool Apply(object parent, string name, Leaving how)
    {
        if (!IsRecord(parent.GetType()) || name.StartsWith('$'))
            return false;

        // A name that is none of the record's members is written under a name of its own, which this does not follow.
        if (Member.Of(parent.GetType(), name) is not { CanWrite: true } member || New(parent.GetType()) is not { } fresh)
            return false;

        // A section of the profile that is null is one that is missing: whether the profile may be without it is asked apart.
        var isSection = parent is ClientProfile;
        switch (how)
        {
            case Leaving.Dropped:
                member.Set(parent, member.Get(fresh));
                return true;
            // Not the profile's id or date, which are values and cannot be null.
            case Leaving.Null when isSection && !member.Type.IsValueType:
                member.Set(parent, null);
                return true;
            case Leaving.Null when !member.Type.IsValueType && member.IsNeverNull:
                member.Set(parent, member.Get(fresh));
                return true;
            case Leaving.Empty when New(member.Type) is { } record:
                member.Set(parent, record);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A public property or field of a record, as the reader maps either.</summary>
    private sealed record Member(PropertyInfo? Property, FieldInfo? Field)
    {
        public static Member? Of(Type type, string name) =>
            type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance) is { } property ? new Member(property, null)
            : type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field ? new Member(null, field)
            : null;

        public Type Type => Property?.PropertyType ?? Field!.FieldType;

        public bool CanWrite => Property?.CanWrite ?? !Field!.IsInitOnly;

        public bool IsNeverNull => (Property != null ? new NullabilityInfoContext().Create(Property) : new NullabilityInfoContext().Create(Field!))
            .ReadState == NullabilityState.NotNull;

        public object? Get(object record) => Property != null ? Property.GetValue(record) : Field!.GetValue(record);

        public void Set(object record, object? value)
        {
            if (Property != null)
                Property.SetValue(record, value);
            else
                Field!.SetValue(record, value);
        }
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && !type.IsAbstract && type != typeof(string) && !type.IsAssignableTo(typeof(IEnumerable));

    private static object? New(Type type) =>
        IsRecord(type) && type.GetConstructor(Type.EmptyTypes) != null ? Activator.CreateInstance(type) : null;
}
