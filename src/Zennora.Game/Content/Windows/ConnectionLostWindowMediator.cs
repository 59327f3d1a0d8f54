/*
 * Runs the retry button of the lost-connection window. A click starts a new connection check, and
 * success closes the window, while failure leaves it up for another try. The time-out check is
 * reset both before a retry and when the window hides.
 */
using Zennora.Game.Net;

namespace Zennora.Game.Content.Windows;

public sealed class ConnectionLostWindowData : WindowData
{
    /// <summary>The retry drops what others are waiting for a connection to do.</summary>
    public bool OverrideConnectionCheck;
}

/// <summary>Checks the connection on request, and closes once there is one.</summary>
public sealed class ConnectionLostWindowMediator : BaseWindowMediator<ConnectionLostWindowView, ConnectionLostWindowData>
{
    private InternetConnectionManager Connection => _managersContexts.InternetConnectionManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK += OnClick;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Connection.ResetTimeoutCheck();
    }

    private void OnClick()
    {
        Connection.ResetTimeoutCheck();
        // Without window data the comparison gives false, so actions already waiting for a
        // connection are kept. No failure action is needed, because the window simply stays.
        Connection.Check(
            showLoadingWindow: true, AfterCheckConnection, rewriteTrueAction: Data?.OverrideConnectionCheck == true,
            null, rewriteFalseAction: false, showConnectionLost: true);
    }

    private void AfterCheckConnection()
    {
        // The state is read again at this moment, so the window closes only if the connection
        // still holds.
        if (InternetConnectionManager.IsConnected.Value)
            WindowsManager.Close();
    }
}
