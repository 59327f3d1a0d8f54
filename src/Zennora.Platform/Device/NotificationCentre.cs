using Zennora.Platform.Time;

namespace Zennora.Platform.Device;

public sealed record DeviceNotification(int Id, string Title, string Text)
{
    public IReadOnlyDictionary<string, string>? UserData { get; init; }

    public string? Profile { get; init; }

    /// <summary>The number that it puts on the game's icon; -1 leaves that alone.</summary>
    public int Badge { get; init; } = -1;
}

public sealed record ScheduledNotification(DeviceNotification Notification, DateTime DueUtc);

/// <summary>The device's list of local notifications. It lasts for the run.</summary>
public static class NotificationCentre
{
    public static event Action<DeviceNotification>? Tapped
    {
        add => State.Tapped += value;
        remove => State.Tapped -= value;
    }

    /// <summary>Those that came due while the game had the focus.</summary>
    public static event Action<IReadOnlyList<DeviceNotification>>? Received
    {
        add => State.Received += value;
        remove => State.Received -= value;
    }

    /// <summary>A push service gave the device an address (provider, id).</summary>
    public static event Action<string, string>? RegistrationIdReceived
    {
        add => State.RegistrationIdReceived += value;
        remove => State.RegistrationIdReceived -= value;
    }

    /// <summary>Raised when one comes due while the player is away, for a host that shows it as a banner.</summary>
    public static event Action<DeviceNotification>? Posted
    {
        add => State.Posted += value;
        remove => State.Posted -= value;
    }

    public static IReadOnlyList<ScheduledNotification> Scheduled => State.Scheduled;

    /// <summary>Those that came due while the player was away, and wait for a tap.</summary>
    public static IReadOnlyList<DeviceNotification> Shown => State.Shown;

    public static int Badge { get => State.Badge; set => State.Badge = value; }

    private static Tray State => Engine.Module<Tray>();

    /// <summary>Takes the place of a scheduled one with the same id.</summary>
    public static void Schedule(DeviceNotification notification, int inSeconds)
    {
        State.Scheduled.RemoveAll(entry => entry.Notification.Id == notification.Id);
        State.Scheduled.Add(new ScheduledNotification(notification, Clock.UtcNow.AddSeconds(inSeconds)));
    }

    public static void CancelAll()
    {
        State.Scheduled.Clear();
        State.Shown.Clear();
    }

    /// <summary>The player's tap: it brings the game to the front, which hears of it in the next frame.</summary>
    public static void Tap(DeviceNotification notification)
    {
        State.Shown.Remove(notification);
        App.NotifyPause(false);
        App.NotifyFocus(true);
        Engine.Current.Post(() => State.Tapped?.Invoke(notification));
    }

    /// <summary>Called by a host that has a push service, when the service hands out the device's address.</summary>
    public static void NotifyRegistration(string provider, string registrationId) =>
        State.RegistrationIdReceived?.Invoke(provider, registrationId);

    private sealed class Tray
    {
        public readonly List<ScheduledNotification> Scheduled = [];
        public readonly List<DeviceNotification> Shown = [];
        public Action<DeviceNotification>? Tapped;
        public Action<IReadOnlyList<DeviceNotification>>? Received;
        public Action<string, string>? RegistrationIdReceived;
        public Action<DeviceNotification>? Posted;
        public int Badge;

        public Tray() => Engine.Current.On(FramePhase.Loads, DeliverDue);

        private static bool IsDue(ScheduledNotification entry) => entry.DueUtc <= Clock.UtcNow;

        private void DeliverDue()
        {
            if (!Scheduled.Exists(IsDue))
                return;

            var due = Scheduled.Where(IsDue).OrderBy(entry => entry.DueUtc).Select(entry => entry.Notification).ToList();
            Scheduled.RemoveAll(IsDue);
            Badge = due.FindLast(notification => notification.Badge >= 0)?.Badge ?? Badge;
            if (App.HasFocus)
                Received?.Invoke(due);
            else
            {
                Shown.AddRange(due);
                due.ForEach(notification => Posted?.Invoke(notification));
            }
        }
    }
}
