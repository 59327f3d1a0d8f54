namespace Zennora.Game.Content.Startup;

/// <summary>A first start waits for a connection; a later one goes on without, from its local copies.</summary>
public sealed class CheckConnectionContentAction(ManagersContexts managers)
{
    public void CheckConnectionCallback(Action onDone) => managers.InternetConnectionManager.Check(
        showLoadingWindow: false, closeLoadingWindow: true,
        () => Connected(onDone), rewriteTrueAction: false,
        () => Offline(onDone), rewriteFalseAction: false, showConnectionLost: false);

    private void Connected(Action onDone)
    {
        // Tidied up first, because the next step may start a check or open a window of its own.
        managers.InternetConnectionManager.ResetTimeoutCheck();
        managers.InternetConnectionManager.ClearActions();
        if (managers.WindowsManager.IsOpenedCurrentWindow(WindowType.WarningBlockWindow))
            managers.WindowsManager.Close();
        onDone();
    }

    private void Offline(Action onDone)
    {
        if (managers.StartupManager.IsFirstStartup)
        {
            managers.InternetConnectionManager.ResetTimeoutCheck();
            RetryWindow.NoConnection(managers, onDone);
            return;
        }

        managers.WindowsManager.CloseAll();
        onDone();
    }
}
