using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Content.Startup;

/// <summary>Holds the player at a warning until they ask for another try and a connection is there.</summary>
public static class RetryWindow
{
    public static void NoConnection(ManagersContexts managers, Action retry) =>
        Show(managers.WindowsManager, new LostConnectionWarningBlockData(managers, retry, null));

    public static void ServerFailed(ManagersContexts managers, Action retry) =>
        Show(managers.WindowsManager, LostConnectionWarningBlockData.ForServerError(managers, retry));

    /// <summary>For a bundle that is missing or wrong. The lists may be at fault, so they are fetched anew.</summary>
    public static void ContentFailed(ManagersContexts managers, Action retry) =>
        ServerFailed(managers, () => managers.ContentManager.Configs.LoadDetachedConfigs(retry));

    private static void Show(WindowsManager windows, WarningBlockData warning)
    {
        // A window that is up already would keep its old data, and the retry would be lost.
        if (windows.IsOpenedCurrentWindow(WindowType.WarningBlockWindow))
            windows.Close(onOpen: true);
        windows.ForceOpen(WindowType.WarningBlockWindow, warning);
    }
}
