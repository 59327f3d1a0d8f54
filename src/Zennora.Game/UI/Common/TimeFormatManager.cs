/*
 * Splits seconds into weeks, days, hours, minutes and seconds, and writes the chosen units into
 * one reused builder. FormatTimer and FormatDynamicTimer print neighbouring units with their
 * zeros, while Format and FormatTimerFull leave zeros out. The unit letters are cached and renewed
 * when the language changes. The date and time texts go through Before instead and use fixed
 * patterns. Since the builder is shared, formatting calls must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Zennora.Game.UI.Common;

/// <summary>The one place where durations become text, with unit letters in the current language.</summary>
public sealed class TimeFormatManager : BaseManager
{
    public const int WeekSeconds = 604800, DaySeconds = 86400, HourSeconds = 3600, MinuteSeconds = 60;
    public const int MaxCounter = 3;
    public const char DotsChar = ':';

    /// <summary>A narrow space at which no line breaks.</summary>
    public const char ThinSpace = '\u202F';

    /// <summary>
    /// Positions in both the array of Split and _timerNames, so the order must agree in the two;
    /// Units is their length.
    /// </summary>
    private const int Weeks = 0, Days = 1, Hours = 2, Minutes = 3, Seconds = 4, Units = 5;
    private const string DatePattern = "dd/MM/yyyy", TimePattern = "HH:mm";

    private static readonly NumberFormatInfo ThinGroups = new() { NumberGroupSeparator = ThinSpace.ToString() };

    private readonly StringBuilder _stringBuilder = new();
    private string[] _timerNames = ["w", "d", "h", "m", "s"];
    private string _zeroTimeString = "0s";

    public override void Dispose() => LocalizationManager.OnLocalizeEvent -= LocalizationHandler;

    /// <summary>Always two units: "1h 02m", or "01:02" without letters.</summary>
    public string FormatTimer(float timeInSeconds, bool withLetters) => FormatDynamicTimer(timeInSeconds, withLetters, 2, 2);

    /// <summary>
    /// Up to <paramref name="maxCounter"/> units in a row, zeros included, from the first that is not zero
    /// or from the last <paramref name="minCounter"/>, whichever comes first.
    /// </summary>
    public string FormatDynamicTimer(float timeInSeconds, bool withLetters, int maxCounter, int minCounter)
    {
        // Negated rather than written as "less than", so that NaN also ends here.
        if (!(timeInSeconds >= 0))
            return _zeroTimeString;

        var values = Split(timeInSeconds, withWeeks: true, withDays: true, stackalloc int[Units]);
        var first = 0;
        // Skips leading zeros while more than minCounter units remain, and never skips the
        // seconds. With minCounter 2, 5 seconds start at the minutes and give "0m 05s", and 3725
        // start at the hours.
        while (values[first] == 0 && first < Seconds && Units - first > minCounter)
            first++;

        _stringBuilder.Clear();
        // A maxCounter of 0 or less still writes one unit. The first unit is padded only without
        // letters, hence "1h 02m" but "01:02".
        for (var unit = first; unit < Units && unit - first < Math.Max(1, maxCounter); unit++)
            FormatTimeCategory(withLetters, values[unit], unit, padded: unit > first || !withLetters);
        return _stringBuilder.ToString();
    }

    public string FormatTimerFull(float timeInSeconds) => Format(timeInSeconds, true, true, true, true);

    /// <summary>Up to three units, leaving out zeros: "1h 5s". Without <paramref name="isTimer"/>, no hours or minutes.</summary>
    public string Format(float timeInSeconds, bool isTimer, bool withLetters, bool withWeeks, bool withDays)
    {
        if (!(timeInSeconds >= 0))
            return _zeroTimeString;

        var values = Split(timeInSeconds, withWeeks, withDays, stackalloc int[Units]);
        _stringBuilder.Clear();
        for (int unit = 0, written = 0; unit < Units && written < MaxCounter; unit++)
        {
            var counts = values[unit] != 0 && (isTimer || unit <= Days);
            // The seconds get through even at zero when nothing has been written yet, so the text
            // is never empty: 0 gives "0s", but 3600 gives just "1h".
            if (!counts && (unit < Seconds || written > 0))
                continue;

            // Minutes and seconds are padded only when the unit just before them is not zero: 3725
            // gives "1h 02m 05s", 3605 gives "1h 5s".
            FormatTimeCategory(withLetters, values[unit], unit, padded: unit >= Minutes && values[unit - 1] >= 1);
            written++;
        }

        return _stringBuilder.ToString();
    }

    /// <param name="time">Seconds ago; so in all the date and time texts.</param>
    public string DateFormatFromNow(double time) => DateFormatFrom(Clock.LocalNow, time);

    public string TimeFormatFromNow(double time) => TimeFormatFrom(Clock.LocalNow, time);

    public string DateFormatFrom(DateTime date, double time) => Before(date, time, DatePattern);

    public string TimeFormatFrom(DateTime date, double time) => Before(date, time, TimePattern);

    public string DateTimeFormatFrom(DateTime date, double time) => Before(date, time, $"{DatePattern} {TimePattern}");

    /// <summary>The nearest whole number, in groups of three digits.</summary>
    public string FormatWithThinSpace(float val) =>
        ((long)MathF.Round(val, MidpointRounding.AwayFromZero)).ToString("N0", ThinGroups);

    /// <summary>Takes as many whole ranges out of the time as it holds.</summary>
    public void CalculateTime(int timeCategoryRange, out int categoryValue, ref float timeInSeconds)
    {
        // The cast drops the fraction: 7325 with a range of 3600 gives 2 and leaves 125. The
        // product below is taken as a float, so that it cannot overflow an int.
        categoryValue = (int)(timeInSeconds / timeCategoryRange);
        timeInSeconds -= (float)categoryValue * timeCategoryRange;
    }

    protected override void Initialize()
    {
        base.Initialize();
        LocalizationManager.OnLocalizeEvent += LocalizationHandler;
        // The event tells only of later changes, so the current language is read once by hand.
        LocalizationHandler();
    }

    /// <summary>
    /// In these patterns "/" and ":" stand for the culture's own separators; the invariant culture
    /// keeps them as written.
    /// </summary>
    private static string Before(DateTime date, double seconds, string pattern) =>
        date.AddSeconds(-seconds).ToString(pattern, CultureInfo.InvariantCulture);

    private void LocalizationHandler()
    {
        _timerNames =
        [
            LocalizationKeys.UI.SF_WEEK, LocalizationKeys.UI.SF_DAY, LocalizationKeys.UI.SF_HOUR,
            LocalizationKeys.UI.SF_MINUTE, LocalizationKeys.UI.SF_SECOND,
        ];
        // Must follow the array above, from which it takes the new letter.
        _zeroTimeString = "0" + _timerNames[Seconds];
    }

    /// <summary>
    /// A unit that is not wanted keeps the zero of the caller's fresh buffer, and its time stays in
    /// the next smaller unit: without weeks and days, 90000 seconds are 25 hours.
    /// </summary>
    private Span<int> Split(float time, bool withWeeks, bool withDays, Span<int> values)
    {
        if (withWeeks)
            CalculateTime(WeekSeconds, out values[Weeks], ref time);
        if (withDays)
            CalculateTime(DaySeconds, out values[Days], ref time);
        CalculateTime(HourSeconds, out values[Hours], ref time);
        CalculateTime(MinuteSeconds, out values[Minutes], ref time);
        values[Seconds] = (int)time;
        return values;
    }

    private void FormatTimeCategory(bool useLetters, int value, int unit, bool padded)
    {
        // An empty builder marks the first unit, so callers must clear it before they start.
        if (_stringBuilder.Length > 0)
            _stringBuilder.Append(useLetters ? ThinSpace : DotsChar);
        if (padded && value <= 9)
            _stringBuilder.Append('0');
        _stringBuilder.Append(value);
        if (useLetters)
            _stringBuilder.Append(_timerNames[unit]);
    }
}
