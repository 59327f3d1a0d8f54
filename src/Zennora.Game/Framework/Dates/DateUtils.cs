namespace Zennora.Game.Framework.Dates;

/// <summary>Clock-face texts and week boundaries. Unlike in <see cref="DateHelper"/>, hours and minutes wrap round.</summary>
public static class DateUtils
{
    public const int SECONDS_IN_MINUTE = 60;

    public static string ToHHmmssFFF(DateTime time) => time.ToString("HH:mm:ss.FFF");

    public static string ToHHmmss(DateTime time) => time.ToString("HH:mm:ss");

    public static string ToHHmmss(TimeSpan time) => ToHHmmss(OnClockFace(time));

    public static string Tommss(DateTime time) => time.ToString("mm:ss");

    public static string Tommss(TimeSpan time) => Tommss(OnClockFace(time));

    public static string Tommss(int seconds) => Tommss(TimeSpan.FromSeconds(seconds));

    /// <summary>For a date that holds a duration: all of its hours, then minutes and seconds.</summary>
    public static string ToAHAHmmss(DateTime time) => $"{time.Ticks / TimeSpan.TicksPerHour:D2}:{time:mm:ss}";

    /// <summary>"05:09", or "1:05:09" from an hour on.</summary>
    public static string ToTimeString(TimeSpan time)
    {
        var (hours, rest) = ((int)time.TotalHours, $"{time.Minutes:D2}:{time.Seconds:D2}");
        return hours < 1 ? rest : $"{hours}:{rest}";
    }

    public static DateTime Min(DateTime date1, DateTime date2) => date1 <= date2 ? date1 : date2;

    public static DateTime Max(DateTime date1, DateTime date2) => date1 >= date2 ? date1 : date2;

    /// <summary>The difference as a date that holds a duration; never below zero.</summary>
    public static DateTime SubstractPositive(DateTime date1, DateTime date2) => OnClockFace(date1 - date2);

    public static DateTime FirstDateOfWeek(DateTime dayInWeek, DayOfWeek firstDay) =>
        dayInWeek.Date.AddDays(-((dayInWeek.DayOfWeek - firstDay + 7) % 7));

    public static DateTime LastDateOfWeek(DateTime dayInWeek, DayOfWeek firstDay) =>
        new(FirstDateOfWeek(dayInWeek, firstDay).AddDays(7).AddMilliseconds(-1).Ticks);

    /// <summary>The start of the next Saturday, keeping the date's fraction of a second.</summary>
    public static DateTime GetTimeForEndWeek(DateTime date)
    {
        var saturday = date.AddDays(DayOfWeek.Saturday - date.DayOfWeek) - new TimeSpan(date.Hour, date.Minute, date.Second);
        return date >= saturday ? saturday.AddDays(7) : saturday;
    }

    // A countdown that has just run out shows zero.
    private static DateTime OnClockFace(TimeSpan time) => new(Math.Max(0, time.Ticks));
}
