using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Zennora.Platform.Storage;

/// <summary>
/// What a record that has been read must be before any of it is taken, at any depth: each member within the limits that its
/// validation attributes declare, each floating-point number finite, and no list or dictionary with a null in place of an item.
/// In a <see cref="StrictAttribute"/> record each enum value must also be one that its enum has; elsewhere an answer may name
/// what this version does not know. The items of a list whose type marks members with
/// <see cref="System.ComponentModel.DataAnnotations.KeyAttribute"/> differ in those members.
/// It looks at every member that the JSON reader fills, also one that is private or only read, and works out once for each type
/// what to look at (<see cref="RecordPlan"/>).
/// </summary>
public static class RecordCheck
{
    private const int MostDepth = 32;

    /// <summary>The record itself, if it is sound.</summary>
    /// <exception cref="Newtonsoft.Json.JsonSerializationException">It is not; the message is its first fault.</exception>
    public static T Sound<T>(T record) =>
        FirstFault(record) is { } fault ? throw new Newtonsoft.Json.JsonSerializationException(fault) : record;

    /// <summary>Where the first fault lies and what it is, as in "Rooms[2].Renovations[0].Status: ..."; null for a sound record.</summary>
    public static string? FirstFault(object? record)
    {
        var walk = new Walk(mends: false);
        walk.Top(record);
        return walk.Faults is [var first, ..] ? first : null;
    }

    /// <summary>
    /// Brings the record within what <see cref="FirstFault"/> asks, in place: a number outside its range to the nearer end, a text
    /// or a list past its length cut to it, a null item dropped, an item whose keys repeat an earlier one's dropped, a number that
    /// is not finite to 0, and in a strict record a choice that its enum lacks to its default.
    /// </summary>
    /// <returns>Each fault that was mended, worded as <see cref="FirstFault"/> words it: none for a sound record.</returns>
    public static IReadOnlyList<string> Mend(object? record)
    {
        var walk = new Walk(mends: true);
        walk.Top(record);
        return walk.Faults;
    }

    /// <summary>The fault of a value that has no members, if it has one, worded without its place.</summary>
    private static string? FaultOfValue(object value, bool isStrict) => value switch
    {
        Enum choice when isStrict && !IsKnown(choice) =>
            $"{Convert.ToInt64(choice, CultureInfo.InvariantCulture)} is no {choice.GetType().Name}.",
        float number when !float.IsFinite(number) => $"{number} is not a number that can be counted with.",
        double number when !double.IsFinite(number) => $"{number} is not a number that can be counted with.",
        _ => null,
    };

    private static bool IsKnown(Enum choice) => choice.GetType().IsDefined(typeof(FlagsAttribute)) || Enum.IsDefined(choice.GetType(), choice);

    private static object MendedValue(object value) => value switch
    {
        Enum choice => DefaultChoice(choice.GetType()),
        float => 0f,
        double => 0d,
        _ => value,
    };

    // Its default, or else the first that it has.
    private static object DefaultChoice(Type type)
    {
        var zero = Enum.ToObject(type, 0);
        var known = Enum.GetValues(type);
        return Enum.IsDefined(type, zero) || known.Length == 0 ? zero : known.GetValue(0)!;
    }

    /// <summary>One look through a record. The place of each value is kept as steps, and written out only for a fault.</summary>
    private sealed class Walk(bool mends)
    {
        private readonly List<Step> _steps = [];

        // The keys seen in the list at hand. Each list is done with before the lists within it are looked at.
        private HashSet<(int, int)>? _numbers;
        private HashSet<(object?, object?, object?)>? _keys;

        public List<string> Faults { get; } = [];

        private bool IsDone => !mends && Faults.Count > 0;

        public void Top(object? record)
        {
            if (record == null)
                return;

            var type = record.GetType();
            if (RecordPlan.Of(type).Kind == PlanKind.Plain)
            {
                if (FaultOfValue(record, RecordContracts.IsStrict(type)) is { } what)
                    Report(null, what);
                return;
            }

            Within(record, depth: 0, RecordContracts.IsStrict(type));
        }

        private void Within(object value, int depth, bool isStrict)
        {
            var plan = RecordPlan.Of(value.GetType());
            if (plan.Kind == PlanKind.Plain)
                return;
            if (depth > MostDepth)
            {
                Report(null, "it is nested too deeply.");
                return;
            }

            switch (plan.Kind)
            {
                case PlanKind.Record:
                    Members(value, plan, depth);
                    break;
                case PlanKind.Dictionary when value is IDictionary dictionary:
                    Entries(dictionary, plan, depth, isStrict);
                    break;
                case PlanKind.List when value is IEnumerable list:
                    Items(list, plan, depth, isStrict);
                    break;
            }
        }

        // The limits of every member first, as a validator of the record would find them, then what each member holds.
        private void Members(object record, RecordPlan plan, int depth)
        {
            foreach (var member in plan.Ruled)
            {
                if (member.ReadNumber is { } readNumber && HoldAll(member.Rules, readNumber(record)))
                    continue;

                var value = member.Read(record);
                foreach (var rule in member.Rules)
                {
                    if (rule.Fault(value, member.Name, record) is not { } what)
                        continue;
                    Report(Step.Of(member.Name), what);
                    if (IsDone)
                        return;

                    var mended = rule.Mended(value);
                    if (!ReferenceEquals(mended, value))
                        member.Write(record, value = mended);
                }
            }

            foreach (var member in plan.Looked)
            {
                if (member.Read(record) is not { } value)
                    continue;
                if (RecordPlan.Of(value.GetType()).Kind != PlanKind.Plain)
                {
                    _steps.Add(Step.Of(member.Name));
                    Within(value, depth + 1, plan.IsStrict);
                    _steps.RemoveAt(_steps.Count - 1);
                }
                else if (FaultOfValue(value, plan.IsStrict) is { } what)
                {
                    Report(Step.Of(member.Name), what);
                    if (mends)
                        member.Write(record, MendedValue(value));
                }

                if (IsDone)
                    return;
            }
        }

        private void Entries(IDictionary dictionary, RecordPlan plan, int depth, bool isStrict)
        {
            if (!Looks(plan.ItemLook, isStrict) && !Looks(plan.KeyLook, isStrict))
                return;

            List<object>? dropped = null;
            List<(object Key, object Value)>? replaced = null;
            foreach (DictionaryEntry entry in dictionary)
            {
                var key = entry.Key;
                if (entry.Value == null)
                {
                    Report(Step.At(key), "the entry has no value.");
                    (dropped ??= []).Add(key);
                }
                else if (FaultOfValue(key, isStrict) is { } what)
                {
                    Report(Step.At(key), what);
                    (dropped ??= []).Add(key);
                }
                else if (RecordPlan.Of(entry.Value.GetType()).Kind == PlanKind.Plain)
                {
                    if (FaultOfValue(entry.Value, isStrict) is { } fault)
                    {
                        Report(Step.At(key), fault);
                        (replaced ??= []).Add((key, MendedValue(entry.Value)));
                    }
                }
                else
                {
                    _steps.Add(Step.At(key));
                    Within(entry.Value, depth + 1, isStrict);
                    _steps.RemoveAt(_steps.Count - 1);
                }

                if (IsDone)
                    return;
            }

            if (!mends || dictionary.IsReadOnly)
                return;
            foreach (var key in dropped ?? [])
                dictionary.Remove(key);
            foreach (var (key, value) in replaced ?? [])
                dictionary[key] = value;
        }

        private void Items(IEnumerable list, RecordPlan plan, int depth, bool isStrict)
        {
            if (plan.Keys.Length > 0)
                RepeatedKeys(list, plan.Keys);
            if (IsDone || !Looks(plan.ItemLook, isStrict))
                return;

            if (list is not IList items)
            {
                var at = 0;
                foreach (var item in list)
                    if (!Item(item, at++, depth, isStrict, into: null))
                        return;
                return;
            }

            var mendable = mends && items is { IsFixedSize: false, IsReadOnly: false };
            List<int>? dropped = null;
            for (var index = 0; index < items.Count; index++)
            {
                if (!Item(items[index], index, depth, isStrict, mendable ? items : null))
                    return;
                if (items[index] == null)
                    (dropped ??= []).Add(index);
            }

            if (mendable && dropped != null)
                for (var i = dropped.Count - 1; i >= 0; i--)
                    items.RemoveAt(dropped[i]);
        }

        /// <returns>False when the look is over.</returns>
        private bool Item(object? item, int index, int depth, bool isStrict, IList? into)
        {
            if (item == null)
                Report(Step.At(index), "the list has no item here.");
            else if (RecordPlan.Of(item.GetType()).Kind != PlanKind.Plain)
            {
                _steps.Add(Step.At(index));
                Within(item, depth + 1, isStrict);
                _steps.RemoveAt(_steps.Count - 1);
            }
            else if (FaultOfValue(item, isStrict) is { } what)
            {
                Report(Step.At(index), what);
                if (into != null)
                    into[index] = MendedValue(item);
            }

            return !IsDone;
        }

        private static bool HoldAll(MemberRule[] rules, int number)
        {
            foreach (var rule in rules)
                if (rule.HoldsFor(number) != true)
                    return false;
            return true;
        }

        private void RepeatedKeys(IEnumerable list, RecordPlan.KeyMember[] keys)
        {
            var index = 0;
            List<int>? dropped = null;
            var byNumber = keys is [{ ReadNumber: not null }] or [{ ReadNumber: not null }, { ReadNumber: not null }];
            if (byNumber)
                (_numbers ??= []).Clear();
            else
                (_keys ??= []).Clear();
            foreach (var item in list)
            {
                if (item != null && !(byNumber ? _numbers!.Add(NumbersOf(item, keys)) : _keys!.Add(KeyOf(item, keys))))
                {
                    var names = string.Join(" and ", keys.Select(static key => key.Name));
                    Report(Step.At(index), $"another item has the same {names}.");
                    if (IsDone)
                        return;
                    (dropped ??= []).Add(index);
                }

                index++;
            }

            if (mends && dropped != null && list is IList { IsFixedSize: false, IsReadOnly: false } items)
                for (var i = dropped.Count - 1; i >= 0; i--)
                    items.RemoveAt(dropped[i]);
        }

        private static (int, int) NumbersOf(object item, RecordPlan.KeyMember[] keys) =>
            (keys[0].ReadNumber!(item), keys.Length > 1 ? keys[1].ReadNumber!(item) : 0);

        private static (object?, object?, object?) KeyOf(object item, RecordPlan.KeyMember[] keys) => keys switch
        {
            [var only] => (only.Read(item), null, null),
            [var first, var second] => (first.Read(item), second.Read(item), null),
            [var first, var second, .. var rest] =>
                (first.Read(item), second.Read(item), string.Join('\u001f', rest.Select(key => $"{key.Read(item)}"))),
            _ => (null, null, null),
        };

        private static bool Looks(Look look, bool isStrict) => look == Look.Always || (look == Look.WhenStrict && isStrict);

        private void Report(Step? last, string what)
        {
            var path = new StringBuilder();
            foreach (var step in last is { } at ? _steps.Append(at) : _steps)
                step.AppendTo(path);
            Faults.Add($"{(path.Length == 0 ? "The record" : path)}: {what}");
        }
    }

    /// <summary>A member's name, an item's index or an entry's key: one step of the way to a value.</summary>
    private readonly record struct Step(string? Name, int Index, object? Key)
    {
        public static Step Of(string name) => new(name, 0, null);

        public static Step At(int index) => new(null, index, null);

        public static Step At(object key) => new(null, 0, key);

        public void AppendTo(StringBuilder path)
        {
            if (Name != null)
                path.Append(path.Length == 0 ? "" : ".").Append(Name);
            else
                path.Append('[').Append(Key ?? Index).Append(']');
        }
    }
}
