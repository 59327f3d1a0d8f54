namespace Zennora.Game.Flow.Notifications;

/// <summary>One notification to schedule. The picture, the repeat and the sound travel with it, but the device is not given them.</summary>
public sealed class LocalNotificationData(
    LocalNotificationType id, int delay, bool repeating, int repeatingInterval, string imageName, WindowType window, string[] descParams)
{
    public const string SOUND_NAME = "notification";

    public LocalNotificationType _id { get; } = id;

    /// <summary>Seconds from now, already moved out of the night.</summary>
    public int _delay { get; } = delay;

    public string _imageName { get; } = imageName;

    public bool _repeating { get; } = repeating;

    public int _repeatingInterval { get; } = repeatingInterval;

    /// <summary>Opened by a tap; <see cref="WindowType.None"/> opens nothing.</summary>
    public WindowType _window { get; } = window;

    public string[] _descParams { get; } = descParams;
}
