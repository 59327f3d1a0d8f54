namespace Zennora.Game.Flow.Popups;

/// <summary>Opens the window of a tapped notification that could not open at once, and waits until that window closes.</summary>
public sealed class CheckLocalNotificationAction : ActionBase
{
    private WindowType _window;

    public override void Dispose() => _managersContexts.WindowsManager.CLOSE -= CallAction;

    protected override bool Do()
    {
        _window = _managersContexts.PushNotificationsManager.ShowWindow;
        if (_window == WindowType.None)
            return true;

        EngineLog.Info("--- Check Window: " + _window);
        _managersContexts.WindowsManager.ForceOpen(_window);
        _managersContexts.WindowsManager.CLOSE += CallAction;
        return false;
    }

    // Closing every window at once is announced without a type, and closes this one too.
    private void CallAction(WindowType window)
    {
        if (window != _window && window != WindowType.None)
            return;

        Dispose();
        Complete(true);
    }
}
