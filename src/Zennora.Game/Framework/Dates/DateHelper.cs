namespace Zennora.Game.Framework.Dates;

/// <summary>The game clock, Unix times, and durations as plain texts.</summary>
public static class DateHelper
{
    private const int Minute = 60, Hour = 3600, Day = 86400;

    /// <summary>The server's time. Every timed feature measures against this, never against the device's clock.</summary>
    public static DateTime TimeUtcNow => Context.Managers.NetManager.Time;

    /// <summary>The device's local time.</summary>
    public static DateTime DateTimeNow => Clock.LocalNow;

    public static int DateTimeNowInt => UnixTime(DateTimeNow);

    public static DateTime StartingDate => new(1970, 1, 1);

    public static int UnixTimeNow() => UnixTime(TimeUtcNow);

    public static int UnixTime(DateTime dateTime) => (int)(dateTime - StartingDate).TotalSeconds;

    public static int TotalSeconds(DateTime time) => UnixTime(time);

    public static DateTime FromUnixTime(long unixDate) => StartingDate + TimeSpan.FromSeconds(unixDate);

    /// <summary>"100:00:00": the hours have no limit.</summary>
    public static string ToHhmmss(int seconds) => $"{seconds / Hour:D2}:{Tommss(seconds % Hour)}";

    /// <summary>"60:00": the minutes have no limit.</summary>
    public static string Tommss(int seconds) => $"{seconds / Minute:D2}:{seconds % Minute:D2}";

    public static string ToDayshhmmss(int seconds) => seconds switch
    {
        < Day => ToHhmmss(seconds),
        < 2 * Day => $"1 day {ToHhmmss(seconds % Day)}",
        _ => $"{seconds / Day} days {ToHhmmss(seconds % Day)}",
    };

    /// <summary>Beyond 24 hours, only the days, rounded up.</summary>
    public static string ToDaysOrHhmmss(int seconds) => seconds switch
    {
        > Day => $"{(seconds - 1) / Day + 1} days",
        Day => ToHhmmss(seconds),
        _ => ToHhmmss(seconds % Day),
    };
}
