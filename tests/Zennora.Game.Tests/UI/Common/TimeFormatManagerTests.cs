/*
 * Checks the texts TimeFormatManager makes for countdowns, durations, grouped numbers and dates.
 * The first tests call it without initialising it. Only the language test runs its life cycle of
 * InitializeObject, PostInitializeObject and Dispose.
 */
using Zennora.Game.UI.Common;
using Zennora.Platform.Text;
using Zennora.Platform.Time;
using Zennora.Tests;

namespace Zennora.Game.Tests.UI.Common;

/// <summary>In the expected texts, "_" stands for the narrow space.</summary>
public sealed class TimeFormatManagerTests : EngineTest
{
    private const int Hour = 3600, Day = 24 * Hour;

    private readonly TimeFormatManager _times = new();

    /// <summary>
    /// The third argument limits the units and the fourth sets how many are kept at zero: 3725 s is
    /// 1 h 2 min 5 s, and a limit of two drops the seconds. Fractions are cut, so 59.9 gives 59.
    /// Negative and NaN input give "0s" in both styles.
    /// </summary>
    [Theory]
    [InlineData(3725, 2, 2, "1h_02m", "01:02")]
    [InlineData(59.9f, 2, 2, "0m_59s", "00:59")]
    [InlineData(0, 2, 2, "0m_00s", "00:00")]
    [InlineData(0, 2, 0, "0s", "00")]
    [InlineData(8 * Day + 3 * Hour, 2, 2, "1w_01d", "01:01")]
    [InlineData(90061, 3, 2, "1d_01h_01m", "01:01:01")]
    [InlineData(700 * Day, 2, 2, "100w_00d", "100:00")]
    [InlineData(-1, 2, 2, "0s", "0s")]
    [InlineData(float.NaN, 2, 2, "0s", "0s")]
    public void ACountdownKeepsItsZeros(float seconds, int most, int least, string withLetters, string without)
    {
        AssertText(withLetters, _times.FormatDynamicTimer(seconds, true, most, least));
        AssertText(without, _times.FormatDynamicTimer(seconds, false, most, least));
    }

    /// <summary>
    /// A unit is padded only when the one before it is shown: 3605 s gives "5s" after the hour,
    /// 3665 s gives "05s" after the minute.
    /// </summary>
    [Theory]
    [InlineData(3605, true, false, "1h_5s")]
    [InlineData(3665, true, false, "1h_01m_05s")]
    [InlineData(2 * Day, true, false, "48h")]
    [InlineData(9 * Day + 3 * Hour + 240, true, true, "1w_2d_3h")]
    [InlineData(Day + Hour + 5, false, true, "1d")]
    [InlineData(65, false, true, "05s")]
    [InlineData(0, true, true, "0s")]
    public void ADurationLeavesOutItsZeros(float seconds, bool isTimer, bool withDaysAndWeeks, string text) =>
        AssertText(text, _times.Format(seconds, isTimer, true, withDaysAndWeeks, withDaysAndWeeks));

    /// <summary>
    /// Rounding comes before grouping, so 999.6 gains a separator, and -0.2 becomes 0 without a
    /// minus sign.
    /// </summary>
    [Theory]
    [InlineData(1234567, "1_234_567")]
    [InlineData(999.6f, "1_000")]
    [InlineData(-0.2f, "0")]
    public void DigitsAreGrouped(float value, string text) => AssertText(text, _times.FormatWithThinSpace(value));

    [Fact]
    public void DatesCountBackFromLocalTime()
    {
        // Local time is 02:30, so three hours back is 23:30 on the day before. DateTimeFormatFrom
        // takes the given time without the offset: 00:30 less 60 s is 00:29.
        Clock.SetUtcNow(new DateTime(2026, 3, 1, 0, 30, 0, DateTimeKind.Utc));
        Clock.UtcOffset = TimeSpan.FromHours(2);

        Assert.Equal(("28/02/2026", "23:30"), (_times.DateFormatFromNow(3 * Hour), _times.TimeFormatFromNow(3 * Hour)));
        Assert.Equal("01/03/2026 00:29", _times.DateTimeFormatFrom(Clock.UtcNow, 60));
    }

    [Fact]
    public void TheLettersFollowTheLanguageUntilDisposal()
    {
        _times.InitializeObject(null!);
        _times.PostInitializeObject();

        LocalizationManager.CurrentLanguage = "Korean";
        Assert.Equal("0SF_SECOND", _times.FormatTimerFull(-1));

        _times.Dispose();
        LocalizationManager.CurrentLanguage = "English";
        // After Dispose the change to English no longer reaches the letters, which still come out
        // as text keys.
        Assert.Equal("1SF_HOUR", _times.FormatTimerFull(Hour));
    }

    private static void AssertText(string expected, string actual) => Assert.Equal(expected.Replace('_', '\u202F'), actual);
}
