using System.Text.RegularExpressions;

namespace Zennora.Game.Framework.Texts;

/// <summary>Amounts as the player reads them: in groups of three digits, or short with a translated unit.</summary>
public static partial class PriceFormat
{
    private const long Thousand = 1000, Million = 1_000_000;
    private const string ThinSpace = "\u202F";

    private static readonly string[] Units = ["SF_THOUSAND", "SF_MILLION", "SF_BILLION", "SF_TRILLION", "SF_QUADRILLION"];

    // What a thousand millions, billions and trillions become.
    private static readonly string[] OneUnits = ["1B", "1T", "1Q"];

    private static bool isDefaultFormatKey =>
        LocalizationManager.CurrentLanguageCode is var code
        && code != LocalizationManager.GetLanguageCode("Spanish")
        && code != LocalizationManager.GetLanguageCode("Portuguese");

    /// <summary>"1 234 567" with narrow spaces, or "1.234.567" in Spanish and Portuguese.</summary>
    public static string Formatted(this int price) => Grouped(price, ThinSpace);

    /// <summary>"1 234.50", or "1.234,50" in Spanish and Portuguese.</summary>
    public static string Formatted(this float price)
    {
        var digits = Math.Abs(price).ToString("### ### ###.#0").TrimStart();
        return (price < 0 ? "-" : "") + (isDefaultFormatKey ? digits : digits.Replace('.', ',').Replace(' ', '.'));
    }

    public static string FormattedShort(this int price) => FormatForFortune(price);

    public static string FormatWhite(long val) => Grouped(val, " ");

    public static string FormatComma(long value) => $"{value:n0}";

    /// <summary>Short from 10 000 on.</summary>
    public static string Format(long value) => Short(value, from: 10 * Thousand, FormatDigitNumber, carries: true);

    /// <summary>Short from a million on.</summary>
    public static string FormatSixDigit(long value) => Short(value, from: Million, FormatSixDiditNumber, carries: true);

    /// <summary>Short from 1 000 on.</summary>
    public static string FormatForFortune(long value) => Short(value, from: Thousand, FormatDigitNumber, carries: false);

    /// <summary>"123,456", and from a million on short, with two decimals cut off rather than rounded.</summary>
    public static string FormatForPoker(long number)
    {
        var size = Math.Abs((decimal)number);
        if (size < Million)
            return FormatComma(number);

        var (quotient, unit) = InUnits(size, Units.Length - 1);
        return $"{(number < 0 ? "-" : "")}{decimal.Truncate(quotient * 100) / 100:#.##}{NameOf(unit)}";
    }

    /// <summary>Whether a store's price text is more than a bare number.</summary>
    public static bool ContainsCurrency(this string price) => !BareNumber.IsMatch(price);

    [GeneratedRegex(@"^[\d,. ]+$")]
    private static partial Regex BareNumber { get; }

    private static string Grouped(long value, string space) => FormatComma(value).Replace(",", isDefaultFormatKey ? space : ".");

    private static string Short(long value, long from, Func<decimal, string> number, bool carries)
    {
        if (value < from)
            return Grouped(value, ThinSpace);

        var (quotient, unit) = InUnits(value, largest: OneUnits.Length);
        return carries && unit > 0 && Math.Round(quotient) == Thousand ? OneUnits[unit - 1] : number(quotient) + NameOf(unit);
    }

    private static (decimal Quotient, int Unit) InUnits(decimal value, int largest)
    {
        var (quotient, unit) = (value / Thousand, 0);
        for (; quotient >= Thousand && unit < largest; unit++)
            quotient /= Thousand;
        return (quotient, unit);
    }

    private static string NameOf(int unit) => Units[unit].Localize(LocalesCategory.UI);

    private static string FormatDigitNumber(decimal value) => Math.Round(value) switch
    {
        < 10 => $"{decimal.Truncate(value * 100) / 100:#.##}",
        < 100 => $"{decimal.Truncate(value * 10) / 10:##.#}",
        var whole => $"{whole:0}",
    };

    private static string FormatSixDiditNumber(decimal value) => $"{Math.Round(value, 2):#.##}";
}
