/*
 * Turns validation attributes into rules that can test a value and, for several kinds, bring it
 * within the limit. Of chooses the rule; RecordCheck then asks HoldsFor for an int member, and
 * calls Fault with the boxed value when that does not answer true. When mending, it passes a
 * faulty value to Mended and writes the result back only if it is a different reference. Rules
 * keep what they work out from the attribute in read-only fields, and leave to the attribute the
 * cases they cannot judge themselves.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Zennora.Platform.Storage;

/// <summary>
/// One validation attribute of a member, as a check made without the validator's machinery, and the mend that brings a value
/// within it. The messages are the attribute's own.
/// </summary>
internal abstract class MemberRule
{
    /// <summary>
    /// An attribute with no rule of its own still reports faults through OtherRule, but its values
    /// are never mended.
    /// </summary>
    public static MemberRule Of(ValidationAttribute attribute) => attribute switch
    {
        RangeAttribute range => new RangeRule(range),
        MaxLengthAttribute length => new LengthRule(length),
        EnumDataTypeAttribute choice => new ChoiceRule(choice),
        EachAttribute each => new EachRule(each),
        _ => new OtherRule(attribute),
    };

    /// <summary>What is wrong with the value, as in "The field Count must be between 0 and 10."; null when nothing is.</summary>
    public abstract string? Fault(object? value, string name, object record);

    /// <summary>Whether a whole number holds, for a rule that can tell without the number boxed; null for one that cannot.</summary>
    public virtual bool? HoldsFor(int number) => null;

    /// <summary>The value within the limit. A list or a dictionary is mended in place and given back.</summary>
    public virtual object? Mended(object? value) => value;

    /// <summary>
    /// Relies on the order of TypeCode, where Boolean and Char come before SByte and DateTime after
    /// Decimal. An enum has the code of its underlying type, hence the extra test.
    /// </summary>
    public static bool IsNumber(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal && !type.IsEnum;

    /// <summary>The nearest number to this one within the limits that the number's own type can hold; 0 for one that is not finite.</summary>
    public static object Clamped(object number, double low, double high)
    {
        var value = Convert.ToDouble(number, CultureInfo.InvariantCulture);
        var type = number.GetType();
        // Comes before the clamp, as Math.Clamp would pass NaN through. The 0 is clamped too: NaN
        // in a range of 1 to 10 ends as 1.
        if (!double.IsFinite(value))
            value = 0;
        // Whole types need whole limits, or the conversion below could round out of the range:
        // with 0.5 to 3.7, a 9 would become 3.7 and then 4. Drawn inward to 1 and 3, it becomes 3.
        if (type != typeof(float) && type != typeof(double) && type != typeof(decimal))
            (low, high) = (Math.Ceiling(low), Math.Floor(high));
        var (least, most) = RangeOf(type);
        // The limits must overlap what the type can hold, because Math.Clamp throws when the lower
        // end exceeds the upper. For a byte, -5 to 1000 becomes 0 to 255.
        value = Math.Clamp(value, Math.Max(low, least), Math.Min(high, most));
        return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The ends for long and ulong are the nearest doubles inside the type. long.MaxValue itself
    /// rounds up to 2^63 as a double, which overflows when converted back.
    /// </summary>
    private static (double Least, double Most) RangeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (-9.2233720368547748E+18, 9.2233720368547748E+18),
        TypeCode.UInt64 => (0, 1.8446744073709550E+19),
        TypeCode.Single => (float.MinValue, float.MaxValue),
        TypeCode.Decimal => ((double)decimal.MinValue, (double)decimal.MaxValue),
        _ => (double.MinValue, double.MaxValue),
    };

    private sealed class RangeRule : MemberRule
    {
        private readonly RangeAttribute _range;
        /// <summary>
        /// Set together, or both null when the attribute must judge by itself.
        /// </summary>
        private readonly IComparable? _least, _most;
        private readonly double _low, _high;
        private readonly bool _isNumber;

        public RangeRule(RangeAttribute range)
        {
            _range = range;

            // Turns limits given as texts into the operand's type.
            range.FormatErrorMessage("");
            // CompareTo needs both limits in the operand's type, and the comparisons here include
            // the ends, so exclusive limits are left to the attribute.
            if (range is { MinimumIsExclusive: false, MaximumIsExclusive: false, Minimum: IComparable least, Maximum: IComparable most }
                && least.GetType() == range.OperandType && most.GetType() == range.OperandType)
            {
                (_least, _most) = (least, most);
                _isNumber = IsNumber(range.OperandType);
                if (_isNumber)
                    (_low, _high) = (Convert.ToDouble(least, CultureInfo.InvariantCulture), Convert.ToDouble(most, CultureInfo.InvariantCulture));
            }
        }

        public override string? Fault(object? value, string name, object record) => Holds(value) ? null : _range.FormatErrorMessage(name);

        /// <summary>
        /// An int is exact as a double, so nothing is lost in comparing. Null sends the caller on
        /// to Fault.
        /// </summary>
        public override bool? HoldsFor(int number) => _isNumber ? number >= _low && number <= _high : null;

        public override object? Mended(object? value)
        {
            if (value == null || Holds(value))
                return value;
            if (_isNumber && IsNumber(value.GetType()))
                return Clamped(value, _low, _high);
            // The value is known to be outside, so if it is not below the least it must be above
            // the most. This serves limits that are not numbers, such as dates.
            if (_least != null && value.GetType() == _range.OperandType)
                return _least.CompareTo(value) > 0 ? _least : _most;
            // With exclusive limits the fault is reported but the value stays as it was.
            return value;
        }

        private bool Holds(object? value)
        {
            // A missing value is no fault of a range.
            if (value == null)
                return true;
            if (_least != null && value.GetType() == _range.OperandType)
                return _least.CompareTo(value) <= 0 && _most!.CompareTo(value) >= 0;
            // Serves a number of another type than the operand, such as a long under int limits.
            // NaN fails both comparisons and so does not hold.
            if (_isNumber && IsNumber(value.GetType()))
                return Convert.ToDouble(value, CultureInfo.InvariantCulture) is var number && number >= _low && number <= _high;
            return _range.IsValid(value);
        }
    }

    private sealed class LengthRule(MaxLengthAttribute length) : MemberRule
    {
        /// <summary>
        /// MaxLength without an argument has length -1, meaning no limit.
        /// </summary>
        private readonly int _most = length.Length < 0 ? int.MaxValue : length.Length;

        public override string? Fault(object? value, string name, object record)
        {
            var holds = value switch
            {
                null => true,
                string text => text.Length <= _most,
                ICollection list => list.Count <= _most,
                _ => length.IsValid(value),
            };
            return holds ? null : length.FormatErrorMessage(name);
        }

        public override object? Mended(object? value)
        {
            switch (value)
            {
                case string text when text.Length > _most:
                    return text[.._most];
                // An array has a fixed size, so it falls through and is returned at its full
                // length.
                case IList { IsFixedSize: false } list:
                    // Taken from the end, so the earliest items are kept.
                    while (list.Count > _most)
                        list.RemoveAt(list.Count - 1);
                    return list;
                case IDictionary { IsFixedSize: false } dictionary when dictionary.Count > _most:
                    // ToList gathers the surplus keys before the first removal, so the dictionary
                    // does not change while it is walked. Which entries stay depends on its
                    // enumeration order.
                    foreach (var key in dictionary.Keys.Cast<object>().Skip(_most).ToList())
                        dictionary.Remove(key);
                    return dictionary;
                default:
                    return value;
            }
        }
    }

    private sealed class ChoiceRule : MemberRule
    {
        private readonly EnumDataTypeAttribute _choice;
        /// <summary>
        /// Null when the attribute has to judge: for flags, whose combinations need not be named
        /// members, and for ulong, whose values may not fit a long.
        /// </summary>
        private readonly HashSet<long>? _numbers;
        private readonly long _fallback;

        public ChoiceRule(EnumDataTypeAttribute choice)
        {
            _choice = choice;
            if (choice.EnumType is not { IsEnum: true } type || type.IsDefined(typeof(FlagsAttribute)) || Enum.GetUnderlyingType(type) == typeof(ulong))
                return;

            _numbers = [.. Enum.GetValues(type).Cast<object>().Select(static value => Convert.ToInt64(value, CultureInfo.InvariantCulture))];
            // An enum of 2 and 5 falls back to 2, one that has 0 to 0. The count is tested first
            // because Min throws on an empty set.
            _fallback = _numbers.Contains(0) || _numbers.Count == 0 ? 0 : _numbers.Min();
        }

        public override string? Fault(object? value, string name, object record) => Holds(value) ? null : _choice.FormatErrorMessage(name);

        public override bool? HoldsFor(int number) => _numbers?.Contains(number);

        /// <summary>
        /// Replaces only unknown whole numbers, converted to the value's own type so that the
        /// member can take them. Texts and enum-typed values come back unchanged.
        /// </summary>
        public override object? Mended(object? value) =>
            value != null && _numbers != null && IsWhole(value.GetType()) && !Holds(value)
                ? Convert.ChangeType(_fallback, value.GetType(), CultureInfo.InvariantCulture)
                : value;

        /// <summary>
        /// Stops at Int64, since a ulong could overflow the conversion to long.
        /// </summary>
        private static bool IsWhole(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Int64 && !type.IsEnum;

        private bool Holds(object? value) => value == null
            || (_numbers != null && IsWhole(value.GetType())
                ? _numbers.Contains(Convert.ToInt64(value, CultureInfo.InvariantCulture))
                : _choice.IsValid(value));
    }

    private sealed class EachRule(EachAttribute each) : MemberRule
    {
        public override string? Fault(object? value, string name, object record) =>
            each.FaultOf(value) is { } what ? $"The field {name} {what}." : null;

        /// <summary>
        /// Mends in place and returns the same reference, so the caller has nothing to write back.
        /// </summary>
        public override object? Mended(object? value)
        {
            each.Mend(value);
            return value;
        }
    }

    private sealed class OtherRule(ValidationAttribute attribute) : MemberRule
    {
        /// <summary>
        /// The context carries the record, which must not be null, so that an attribute can compare
        /// the value with other members. A null result means the value is valid.
        /// </summary>
        public override string? Fault(object? value, string name, object record) =>
            attribute.GetValidationResult(value, new ValidationContext(record) { MemberName = name, DisplayName = name }) is { } result
                ? result.ErrorMessage ?? attribute.FormatErrorMessage(name)
                : null;
    }
}
