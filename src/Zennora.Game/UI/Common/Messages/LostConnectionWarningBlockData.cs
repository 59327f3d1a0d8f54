namespace Zennora.Game.UI.Common.Messages;

/// <summary>Blocks the game until a connection check succeeds.</summary>
public sealed class LostConnectionWarningBlockData : WarningBlockData
{
    private readonly ManagersContexts _managersContexts;

    public LostConnectionWarningBlockData(ManagersContexts managers, Action? successCallback, Action? failCallback)
        : base("TITLE_WARNING", "TXT_CONNECTION_ERROR", "BTN_RETRY", LocalesCategory.UI, null)
    {
        _managersContexts = managers;
        AddActionCallback(CheckConnection);
        ON_SUCCESS_ACTION += successCallback;
        ON_FAIL_ACTION += failCallback;
    }

    // The answer itself clears the time-out flag and the check's actions, before the callback can start another check.
    private void CheckConnection(Action<bool> report)
    {
        var connection = _managersContexts.InternetConnectionManager;
        connection.ResetTimeoutCheck();
        connection.Check(showLoadingWindow: false, () => report(true), false, () => report(false), false, showConnectionLost: false);
    }
}
