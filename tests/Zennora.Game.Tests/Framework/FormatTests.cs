/*
 * Pins the exact texts and dates that the formatting helpers return, mostly at the values where a
 * form switches unit, rounds or rolls over. Several helpers with similar names get the same input
 * side by side, so each row shows where they differ and which of them cannot be swapped for
 * another.
 */
using System.Text.RegularExpressions;
using Zennora.Game.Framework.Dates;
using Zennora.Game.Framework.Texts;
using Zennora.Platform.Drawing;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class FormatTests : EngineTest
{
    /// <summary>
    /// 1_239_999 becomes 1.24M only in FormatSixDigit, which rounds where the others cut the
    /// decimals. 999_999 may read 1000K, because the unit is not raised after rounding. The
    /// negative row is shortened by the poker form alone.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "999", "999")]
    [InlineData(1999, "1_999", "1_999", "1.99K", "1,999")]
    [InlineData(9960, "9_960", "9_960", "9.9K", "9,960")]
    [InlineData(100_500, "100K", "100_500", "100K", "100,500")]
    [InlineData(999_999, "1000K", "999_999", "1000K", "999,999")]
    [InlineData(1_239_999, "1.23M", "1.24M", "1.23M", "1.23M")]
    [InlineData(999_600_000, "1B", "1B", "1000M", "999.6M")]
    [InlineData(2_050_000_000_000_000, "2050T", "2050T", "2050T", "2.05Q")]
    [InlineData(-1_000_000, "-1_000_000", "-1_000_000", "-1_000_000", "-1M")]
    public void ShortAmounts(long value, string plain, string sixDigit, string fortune, string poker)
    {
        // The order has to match the expected columns: plain, sixDigit, fortune, poker.
        Func<long, string>[] forms =
            [PriceFormat.Format, PriceFormat.FormatSixDigit, PriceFormat.FormatForFortune, PriceFormat.FormatForPoker];
        // The digit groups are parted by a narrow no-break space, shown as an underscore to keep
        // the expected texts readable.
        Assert.Equal([plain, sixDigit, fortune, poker], forms.Select(form => form(value).Replace('\u202F', '_')));
    }

    /// <summary>
    /// Exactly 86_400 seconds still reads 24:00:00, but one second more is rounded up to 2 days.
    /// The two Tommss differ as well: for 3600 seconds DateHelper counts on to 60:00, while
    /// DateUtils drops the full hour and gives 00:00.
    /// </summary>
    [Theory]
    [InlineData(3600, "01:00:00", "01:00:00", "60:00", "00:00")]
    [InlineData(86_400, "1 day 00:00:00", "24:00:00", "1440:00", "00:00")]
    [InlineData(86_401, "1 day 00:00:01", "2 days", "1440:01", "00:01")]
    [InlineData(172_800, "2 days 00:00:00", "2 days", "2880:00", "00:00")]
    public void Durations(int seconds, string withDays, string daysOrClock, string minutes, string wrapped) => Assert.Equal(
        [withDays, daysOrClock, minutes, wrapped],
        [DateHelper.ToDayshhmmss(seconds), DateHelper.ToDaysOrHhmmss(seconds), DateHelper.Tommss(seconds), DateUtils.Tommss(seconds)]);

    /// <summary>
    /// The first date is a Wednesday. The week end is the next Saturday at midnight, and a Saturday
    /// midnight already yields the following one, a week later. The last moment belongs to the
    /// Sunday that closes a week begun on Monday.
    /// </summary>
    [Theory]
    [InlineData("2026-01-07 15:20", "2026-01-10", "2026-01-11 23:59:59.999")]
    [InlineData("2026-01-10 00:00", "2026-01-17", "2026-01-11 23:59:59.999")]
    [InlineData("2026-01-12 00:00", "2026-01-17", "2026-01-18 23:59:59.999")]
    public void Weeks(string date, string weekEnd, string lastMoment)
    {
        Assert.Equal(DateTime.Parse(weekEnd), DateUtils.GetTimeForEndWeek(DateTime.Parse(date)));
        Assert.Equal(DateTime.Parse(lastMoment), DateUtils.LastDateOfWeek(DateTime.Parse(date), DayOfWeek.Monday));
    }

    [Theory]
    [InlineData("", " a  я\n", "a я")]
    [InlineData("", "\u3008>中", "<中")]
    [InlineData("abcd", "ef", "abcde")]
    [InlineData("too long", "x", "too long")]
    public void TypingAName(string text, string typed, string expected)
    {
        // Keys go in one by one because each answer depends on the text so far: a space is refused
        // at the start and after another space. EMPTY_CHAR means the key was refused, and text
        // already over the limit of 5 is left as it is.
        foreach (var key in typed)
            if (TextUtilites.InputValidator(5, new Regex(@"[<\s]"), text, text.Length, key) is var taken and not TextUtilites.EMPTY_CHAR)
                text += taken;

        Assert.Equal(expected, text);
    }

    [Fact]
    public void SmallTexts()
    {
        // Units step by 1024, so 1000 stays in bytes and 1_572_864 / 1024 / 1024 gives 1.5MB.
        Assert.Equal(["0B", "1000B", "1.5MB", "-2KB"], new long[] { 0, 1000, 1_572_864, -2048 }.Select(TextUtilites.BytesToString));
        // 0.5 × 255 = 127.5 is cut to 127, which is 7F.
        Assert.Equal("<b><color=#7F7F7FFF>clrHex</color></b>", "clrHex".SetColor(new Color(0.5f, 0.5f, 0.5f), isBold: true));
        Assert.Equal("-1 234.50", (-1234.5f).Formatted());
        Assert.Equal([false, true, true], new[] { "1,99", "1,99 €", "" }.Select(PriceFormat.ContainsCurrency));
    }
}
