/*
 * Hands a notification to the manager and completes either at once or, for a skippable one, when
 * OnSkip is called.
 */
using Zennora.Game.UI.Toasts;

namespace Zennora.Game.Tutorial.Popups;

/// <summary>Queues a toast. One that the player may skip holds the lesson until it is skipped.</summary>
public sealed class TutorialShowNotificationPopup : TutorialAction
{
    private readonly NotificationData _data;
    private readonly bool _skippable;

    public TutorialShowNotificationPopup(
        string message, NotificationType type, bool skippable, bool timeDependent, float duration, bool blockWindows,
        Action? labelHideCallback)
    {
        _skippable = skippable;
        // The data carries OnSkip, which is how a skip finds its way back to this action.
        _data = new NotificationData(message, type, skippable, timeDependent, duration, blockWindows, labelHideCallback, OnSkip);
    }

    protected override bool Do()
    {
        _managersContexts.NotificationManager.Notify(_data);
        return !_skippable;
    }

    private void OnSkip()
    {
        // Complete may run only once, so a repeated skip is ignored.
        if (_skippable && !IsComplete)
            Complete(true);
    }
}
