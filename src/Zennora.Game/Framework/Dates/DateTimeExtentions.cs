/*
 * Converts between Unix counts and dates by adding to or subtracting from one UTC epoch. The dates
 * it makes are therefore UTC, and a negative count gives one before 1970.
 */
namespace Zennora.Game.Framework.Dates;

public static class DateTimeExtentions
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static DateTime UnixTimeStampToDateTimeSeconds(this long unixTimeStamp) => Epoch + TimeSpan.FromSeconds(unixTimeStamp);

    public static DateTime UnixTimeStampToDateTimeMilliseconds(this long unixTimeStamp) =>
        Epoch + TimeSpan.FromMilliseconds(unixTimeStamp);

    /// <summary>Whole seconds since 1970, whatever the date's kind.</summary>
    public static long ConvertToTimestamp(this DateTime value) => (value - Epoch).Ticks / TimeSpan.TicksPerSecond;
}
