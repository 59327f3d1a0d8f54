/*
 * Widens int counts since 1970 to long and hands them to the extension methods of
 * DateTimeExtentions.
 */
namespace Zennora.Game.Framework.Dates;

public static class DateTimeExtensions
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    /// <summary>
    /// An int of milliseconds reaches less than 25 days to either side of 1970.
    /// </summary>
    public static DateTime FromMillisecondsSinceUnixEpoch(int milliseconds) =>
        ((long)milliseconds).UnixTimeStampToDateTimeMilliseconds();

    public static DateTime FromSecondsSinceUnixEpoch(int seconds) => ((long)seconds).UnixTimeStampToDateTimeSeconds();
}
