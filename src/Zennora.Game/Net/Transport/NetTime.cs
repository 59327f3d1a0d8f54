namespace Zennora.Game.Net.Transport;

/// <summary>The server's clock, carried on between logins by one that the player cannot set.</summary>
public sealed class NetTime
{
    private DateTime _lastSavedTime = Clock.UtcNow, _savedTimeSinceStartup = Clock.UtcNow;

    public DateTime Time
    {
        get => _lastSavedTime + (Clock.UtcNow - _savedTimeSinceStartup);
        set
        {
            Log.Info(Channel.Info, $"Server UTC: {value} Local UTC: {_lastSavedTime}");
            _lastSavedTime = value.AsUtc();
            _savedTimeSinceStartup = Clock.UtcNow;
        }
    }
}

internal static class ServerDates
{
    /// <summary>A date that came with an offset was read as local time; one with no zone is UTC already.</summary>
    public static DateTime AsUtc(this DateTime date) =>
        DateTime.SpecifyKind(date.Kind == DateTimeKind.Local ? date - Clock.UtcOffset : date, DateTimeKind.Utc);
}
