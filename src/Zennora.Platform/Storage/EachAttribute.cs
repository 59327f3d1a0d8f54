using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Zennora.Platform.Storage;

/// <summary>
/// The limits of every item of a list, or of every value of a dictionary: numbers between <see cref="Minimum"/> and
/// <see cref="Maximum"/>, and texts (items, or the keys of a dictionary) no longer than <see cref="MaxLength"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class EachAttribute : ValidationAttribute
{
    public long Minimum { get; init; } = long.MinValue;
    public long Maximum { get; init; } = long.MaxValue;
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>What is wrong, as in "holds 12, outside 0 to 10"; null when nothing is.</summary>
    internal string? FaultOf(object? value)
    {
        switch (value)
        {
            case null or string:
                return null;

            // The usual kinds, looked through without boxing their items.
            case List<int> numbers:
                foreach (var number in numbers)
                    if (number < Minimum || number > Maximum)
                        return Outside(number);
                return null;
            case List<string?> texts:
                foreach (var text in texts)
                    if (text?.Length > MaxLength)
                        return LongText(text);
                return null;
            case Dictionary<string, int> counts:
                foreach (var key in counts.Keys)
                    if (key.Length > MaxLength)
                        return LongText(key);
                foreach (var (_, number) in counts)
                    if (number < Minimum || number > Maximum)
                        return Outside(number);
                return null;
            case IDictionary dictionary:
                foreach (var key in dictionary.Keys)
                    if (key is string text && text.Length > MaxLength)
                        return LongText(text);
                foreach (var item in dictionary.Values)
                    if (IsOutside(item))
                        return Outside(item!);
                return null;
            case IEnumerable list:
                foreach (var item in list)
                    if (item is string text && text.Length > MaxLength)
                        return LongText(text);
                foreach (var item in list)
                    if (IsOutside(item))
                        return Outside(item!);
                return null;
            default:
                return null;
        }
    }

    /// <summary>Brings each item within the limits, in place: a number to the nearer end, a text cut to its length.</summary>
    internal void Mend(object? value)
    {
        switch (value)
        {
            case IDictionary { IsReadOnly: false } dictionary:
                foreach (var key in dictionary.Keys.Cast<object>().ToList())
                {
                    var item = dictionary[key];
                    if (IsOutside(item))
                        dictionary[key] = item = MemberRule.Clamped(item!, Minimum, Maximum);
                    if (key is not string text || text.Length <= MaxLength)
                        continue;

                    // Two texts alike in their first characters would come to one: the first keeps the place.
                    dictionary.Remove(key);
                    if (!dictionary.Contains(text[..MaxLength]))
                        dictionary[text[..MaxLength]] = item;
                }

                break;
            case IList { IsReadOnly: false } list:
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is string text && text.Length > MaxLength)
                        list[i] = text[..MaxLength];
                    else if (IsOutside(list[i]))
                        list[i] = MemberRule.Clamped(list[i]!, Minimum, Maximum);
                }

                break;
        }
    }

    protected override ValidationResult? IsValid(object? value, ValidationContext context) => FaultOf(value) is { } what
        ? new($"The field {context.MemberName} {what}.", context.MemberName == null ? null : [context.MemberName])
        : ValidationResult.Success;

    private bool IsOutside(object? item) => item != null && MemberRule.IsNumber(item.GetType())
        && !(Convert.ToDouble(item, CultureInfo.InvariantCulture) is var number && number >= Minimum && number <= Maximum);

    private string LongText(string text) => $"holds a text of {text.Length} characters, more than {MaxLength}";

    private string Outside(object item) =>
        $"holds {Convert.ToString(item, CultureInfo.InvariantCulture)}, outside {Minimum} to {Maximum}";
}
