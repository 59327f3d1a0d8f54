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

    protected override ValidationResult? IsValid(object? value, ValidationContext context)
    {
        var (items, texts) = value switch
        {
            IDictionary dictionary => (dictionary.Values.Cast<object?>(), dictionary.Keys.OfType<string>()),
            string => ([], []),
            IEnumerable list => (list.Cast<object?>(), list.OfType<string>()),
            _ => (Enumerable.Empty<object?>(), Enumerable.Empty<string>()),
        };

        if (texts.FirstOrDefault(text => text.Length > MaxLength) is { } longText)
            return Fault(context, $"holds a text of {longText.Length} characters, more than {MaxLength}");
        foreach (var item in items)
            if (item is IConvertible and not string and not Enum && Convert.ToDecimal(item, CultureInfo.InvariantCulture) is var number
                && (number < Minimum || number > Maximum))
                return Fault(context, $"holds {number}, outside {Minimum} to {Maximum}");
        return ValidationResult.Success;
    }

    private static ValidationResult Fault(ValidationContext context, string what) =>
        new($"The field {context.MemberName} {what}.", context.MemberName == null ? null : [context.MemberName]);
}
