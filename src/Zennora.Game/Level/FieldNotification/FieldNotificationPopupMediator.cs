/*
 * Drives the toast window: it picks the view's item for the notification's type, fills it, and
 * decides when the window closes. Opening and UpdateData both end in SetInfo, which clears the
 * previous notification before it starts the next. A time-dependent notification is counted on the
 * shared timer's tick, and a tap on the skip area closes the window earlier. HideStart clears
 * again, so that the timer lets go of this mediator.
 */
using Zennora.Game.UI.Toasts;

namespace Zennora.Game.Level.FieldNotification;

/// <summary>Shows one notification over the board, until it is skipped or has outlived its time by a second.</summary>
public sealed class FieldNotificationPopupMediator : BaseWindowMediator<FieldNotificationPopupView, NotificationData>
{
    /// <summary>
    /// Seconds added to the notification's own duration before the window closes.
    /// </summary>
    private const float Afterglow = 1;

    private NotificationItem? _notifyItem;
    private float _livingTime;

    private TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ON_SKIP_CLICK += OnSkipClick;
    }

    /// <summary>Replaces the notification while the window shows.</summary>
    public void UpdateData(NotificationData data)
    {
        // The data must be stored first, since SetInfo reads it back from Data.
        SetData(data);
        SetInfo();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        SetInfo();
    }

    protected override void HideStart()
    {
        Clear();
        base.HideStart();
    }

    private void SetInfo()
    {
        // Drops the old tick handler too. With two of them subscribed, the time would be counted
        // twice per tick.
        Clear();
        if (Data is not { } data)
            return;

        _livingTime = 0;
        Target.Skippable = data.Skippable;
        _notifyItem = GetItem(data.Type);
        _notifyItem.Initialize(data, _managersContexts);
        if (data.TimeDependent)
            Timer.TICK += CheckLivingTime;
    }

    private NotificationItem GetItem(NotificationType type) => type switch
    {
        NotificationType.Compliment => Target.Compliment,
        NotificationType.Error => Target.Error,
        _ => Target.Info,
    };

    private void Clear()
    {
        // Removing a handler that was not added does nothing, so this also serves notifications
        // without a time limit.
        Timer.TICK -= CheckLivingTime;
        _notifyItem?.Dispose();
    }

    private void CheckLivingTime()
    {
        // With a duration of 2 it closes on the first tick that finds 3 seconds counted. Without
        // data the comparison with null is false, and the window stays.
        if (_livingTime >= Data?.Duration + Afterglow)
            WindowsManager.Close();
        else
            _livingTime += Clock.Delta;
    }

    private void OnSkipClick()
    {
        Data?.SkipWindow();

        // The callback may have put another window in this one's place.
        if (Status == StatusWindow.Open)
            WindowsManager.Close();
    }
}
