/*
 * Connects the game to the device's notification centre in both directions. The constructor
 * subscribes to the centre's events and opens the connection; from then on, posted notifications
 * become banners, taps are passed on through OnNotificationClick, and requests to schedule or
 * cancel go out. Dispose undoes the subscriptions and closes the connection, after which those
 * requests do nothing.
 */
using Zennora.Game.UI.Layers;
using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Notifications;

/// <summary>The only code that talks to the device's notifications.</summary>
public sealed class DeviceNotificationsManager
{
    public const string SOURCE_ID_DATA_KEY = "source_id";

    /// <summary>The player tapped one of the game's notifications.</summary>
    public OneListener<DeviceNotification> OnNotificationClick = new();

    private readonly ManagersContexts _managersContexts;
    /// <summary>
    /// True from the end of the subscriptions until Dispose; there is no way back to true, so
    /// reconnecting takes a new instance.
    /// </summary>
    private bool _isConnected;

    public DeviceNotificationsManager(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        // These events belong to a static class, so they keep this object alive and go on calling
        // it until Dispose removes the same four handlers.
        NotificationCentre.Posted += ShowBanner;
        NotificationCentre.Tapped += OnNotificationClicked;
        NotificationCentre.Received += OnNotificationsReceived;
        NotificationCentre.RegistrationIdReceived += OnRegistrationId;
        _isConnected = true;
        NotificationCentre.Badge = 0;
    }

    public void ScheduleNotification(
        LocalNotificationType type, int id, int triggerInSeconds, string title, string text, int sourceId, string image,
        Dictionary<string, string>? userData, string notificationProfile)
    {
        if (!_isConnected)
            return;

        // A dictionary that the caller passes is used directly, so the source id below is written
        // into it. Give each notification its own.
        var data = userData ?? [];
        // Zero means that there is no source, and the key is then left out; 5 is stored as the
        // text "5".
        if (sourceId != 0)
            data[SOURCE_ID_DATA_KEY] = $"{sourceId}";
        NotificationCentre.Schedule(
            new DeviceNotification(id, title, text) { UserData = data, Profile = notificationProfile, Badge = -1 }, triggerInSeconds);
    }

    public void CancelAndClearAllNotifications()
    {
        if (_isConnected)
            NotificationCentre.CancelAll();
    }

    public void Dispose()
    {
        NotificationCentre.Posted -= ShowBanner;
        NotificationCentre.Tapped -= OnNotificationClicked;
        NotificationCentre.Received -= OnNotificationsReceived;
        NotificationCentre.RegistrationIdReceived -= OnRegistrationId;
        _isConnected = false;
    }

    // The id itself identifies the device to a push service, so it stays out of the log.
    private static void OnRegistrationId(string providerName, string registrationId) =>
        Log.Info(Channel.Notifications, "[SendRegistrationId] providerName: " + providerName);

    /// <summary>
    /// The layer is looked up when the banner is shown, so the UI layers need not be ready when
    /// this object is made.
    /// </summary>
    private void ShowBanner(DeviceNotification notification) =>
        NotificationBanner.Show(_managersContexts.UILayersManager.GetLayer(UILayer.OVERLAY), notification);

    private void OnNotificationClicked(DeviceNotification notification)
    {
        LogNotification("--- [OnNotificationClicked] notification.id: ", notification);
        OnNotificationClick.Invoke(notification);
    }

    private static void OnNotificationsReceived(IReadOnlyList<DeviceNotification> notifications)
    {
        foreach (var notification in notifications)
            LogNotification("--- [OnNotificationsReceived] notification.id: ", notification);
    }

    private static void LogNotification(string prefix, DeviceNotification notification)
    {
        Log.Info(Channel.Notifications, prefix + notification.Id + "; notification.text: " + notification.Text);
        foreach (var (key, value) in notification.UserData ?? new Dictionary<string, string>())
            Log.Info(Channel.Notifications, prefix + notification.Id + "; data.key: " + key + "; data.Value: " + value);
    }
}
