/*
 * Schedules the game's local reminders and routes taps on them to windows. Nothing is hooked up
 * until the content has loaded: Init then creates the device manager and starts listening for
 * taps, focus and a changed user id. Losing focus gathers reminders from four handlers, keeps one
 * for each delay and schedules them; gaining it cancels them. The window's number travels in the
 * notification's user data, from SetNotifications to NotificationClicked, which checks it before
 * opening anything.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Notifications.Handlers;
using Zennora.Game.Flow.States;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Device;

namespace Zennora.Game.Flow.Notifications;

/// <summary>
/// Hands the device the game's reminders whenever the player leaves, and takes them all back on return.
/// A tapped one opens its window when the house is idle; otherwise the window is only remembered.
/// </summary>
public sealed class LocalNotificationsManager : BaseManager
{
    /// <summary>
    /// SetNotifications writes the window's number as decimal text under this key, and
    /// NotificationClicked parses it back, so both must agree on key and format.
    /// </summary>
    public const string WINDOW_DATA_KEY = "window_id";
    private const string Profile = "test_profile";

    // Only these may be opened from outside the game: the others need data, or are not for players.
    private static readonly WindowType[] Openable =
    [
        WindowType.LivesShop, WindowType.StarterPackWindow, WindowType.WheelOfFortune, WindowType.m2_PreLevelPopup,
        WindowType.PromoPackWindow,
    ];

    /// <summary>
    /// Null before Init and again after Dispose; the focus and user id handlers then do nothing.
    /// </summary>
    private DeviceNotificationsManager? _deviceNotificationsManager;
    private LocalNotificationDataProvider? _dataProvider;

    /// <summary>The window of the last tapped notification that could not be opened at once.</summary>
    public WindowType ShowWindow { get; private set; }

    /// <summary>
    /// May run before the content has loaded, so Init is unhooked as well and the device manager
    /// may still be null.
    /// </summary>
    public override void Dispose()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        _managersContexts.UserManager.UserIdChangedOnServer -= OnUserIdChanged;
        _managersContexts.ApplicationBehaviourManager.FOCUS -= OnFocusApplication;
        if (_deviceNotificationsManager != null)
            _deviceNotificationsManager.OnNotificationClick -= NotificationClicked;
        _deviceNotificationsManager?.Dispose();
        _deviceNotificationsManager = null;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete += Init;
    }

    /// <summary>
    /// Unhooks itself first, so a later load does not create a second device manager. The clearing
    /// at the end removes what an earlier run left scheduled, without waiting for focus to return.
    /// </summary>
    private void Init()
    {
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        _dataProvider = new LocalNotificationDataProvider();
        _deviceNotificationsManager = new DeviceNotificationsManager(_managersContexts);
        _deviceNotificationsManager.OnNotificationClick += NotificationClicked;
        _deviceNotificationsManager.CancelAndClearAllNotifications();
        _managersContexts.UserManager.UserIdChangedOnServer += OnUserIdChanged;
        _managersContexts.ApplicationBehaviourManager.FOCUS += OnFocusApplication;
    }

    /// <summary>
    /// Drops what was scheduled under the old id; the next loss of focus schedules afresh.
    /// </summary>
    private void OnUserIdChanged(string oldId) => _deviceNotificationsManager?.CancelAndClearAllNotifications();

    private void OnFocusApplication(bool hasFocus)
    {
        if (_deviceNotificationsManager == null)
            return;

        // Cancelling ignores the player's setting, so reminders scheduled before it was switched
        // off still go.
        if (hasFocus)
            _deviceNotificationsManager.CancelAndClearAllNotifications();
        else if (_managersContexts.GameSettingsManager.GetGameSettings().notification)
            SetNotifications();
    }

    private void SetNotifications()
    {
        LocalNotificationHandler[] handlers =
        [
            new UserActivityNotificationsHandler(_managersContexts), new BankNotificationsHandler(_managersContexts),
            new LivesNotificationsHandler(_managersContexts), new EventsNotificationsHandler(_managersContexts),
        ];
        var all = handlers.SelectMany(handler => handler.LocalNotificationData).ToList();

        // Of those that show at the same second, the one with the smallest priority number, and of equals the first.
        var winners = all.GroupBy(notification => notification._delay)
            .Select(same => same.MinBy(notification => _dataProvider!.GetPriority(notification._id))!).ToHashSet();
        // Filtering the full list keeps the handlers' order, which a set does not promise. With
        // delays 60, 60, 90 and priorities 2, 1, 5, the second and third remain and get indexes 0
        // and 1.
        var kept = all.Where(winners.Contains).ToList();

        for (var index = 0; index < kept.Count; index++)
        {
            var notification = kept[index];
            Log.Info(Channel.Notifications, $"ID: {notification._id} - send in {notification._delay} seconds");
            var userData = new Dictionary<string, string> { [WINDOW_DATA_KEY] = $"{(int)notification._window}" };
            var text = _dataProvider!.GetNotificationData(notification._id, notification._descParams);
            _deviceNotificationsManager!.ScheduleNotification(notification._id, index, notification._delay, text.Title,
                text.Description, 0, notification._imageName, userData, Profile);
        }
    }

    private void NotificationClicked(DeviceNotification notification)
    {
        // Missing data, a missing key or text that is no number leaves ShowWindow untouched.
        if (notification.UserData?.TryGetValue(WINDOW_DATA_KEY, out var value) != true || !int.TryParse(value, out var id))
            return;

        // The cast accepts any number, even one that names no window, so the list check must
        // follow it.
        var window = (WindowType)id;
        if (window != WindowType.None && !Openable.Contains(window))
        {
            Log.Warning(Channel.Notifications, $"A notification asked for window {id}, which it may not open.");
            return;
        }

        // Set before the idle check, so a window that cannot open now stays remembered until
        // another accepted tap replaces it; None wipes an earlier one.
        ShowWindow = window;
        if (window == WindowType.None)
            return;

        var windows = _managersContexts.WindowsManager;
        if (_managersContexts.GameStateManager.Current == GameState.Renovation
            && windows.State != StateWindowManager.Active
            && GameModeHelper.GameMode is not (GameMode.cutscene or GameMode.tutorial)
            && !_managersContexts.TutorialManager.TutorialActive)
        {
            // Once opened, the window is forgotten, so a reader of ShowWindow does not open it
            // again.
            windows.ForceOpen(window);
            ShowWindow = WindowType.None;
        }
    }
}
