using System.Collections;
using Zennora.Game.UI.Common.Messages;

namespace Zennora.Game.Content.Downloads;

/// <summary>Tells the player why a needed download is stuck. It is retried underneath, and the warning goes by itself.</summary>
public sealed class ConnectionWatch(Component host, NetworkBundlesLoader downloads, ManagersContexts managers)
{
    private const float _connectionCheckDelay = 3;
    private const int CONNECTION_CHECK_COUNT_MAX = 5;

    private Routine? _checkConnection;
    private WarningBlockData? _warning;
    private int _connectionCheckCount;

    private WindowsManager Windows => managers.WindowsManager;

    private bool IsWatching => _checkConnection is { IsDone: false };

    private bool IsWarningUp => Windows.IsOpenedCurrentWindow(WindowType.WarningBlockWindow);

    /// <summary>Does nothing while it runs, nor after a <see cref="Stop"/> until a <see cref="Reset"/>.</summary>
    public void Start() => _checkConnection ??= host.StartRoutine(ConnectionChecking());

    public void Stop()
    {
        _checkConnection?.Stop();
        CloseWarning();
    }

    public void Reset()
    {
        Stop();
        _checkConnection = null;
    }

    private IEnumerator ConnectionChecking()
    {
        Log.Info(Channel.LoadBundle, "NETWORK Starting connection check...");
        while (true)
        {
            yield return Wait.Seconds(_connectionCheckDelay);
            Log.Info(Channel.LoadBundle, "connection check ");
            managers.InternetConnectionManager.Check(
                showLoadingWindow: false, ConnectionSuccess, rewriteTrueAction: false,
                ConnectionFailed, rewriteFalseAction: false, showConnectionLost: false);
        }
    }

    private void ConnectionFailed()
    {
        if (!IsWatching || IsWarningUp)
            return;

        // Or the next check would fail at once, without trying.
        if (_connectionCheckCount < CONNECTION_CHECK_COUNT_MAX)
        {
            _connectionCheckCount++;
            managers.InternetConnectionManager.ResetTimeoutCheck();
        }

        Warn(new LostConnectionWarningBlockData(managers, null, null));
    }

    private void ConnectionSuccess()
    {
        if (!downloads.IsStuck)
            CloseWarning();
        else if (IsWatching && !IsWarningUp)
            Warn(LostConnectionWarningBlockData.ForServerError(managers, null));
    }

    private void Warn(WarningBlockData warning) => Windows.Open(WindowType.WarningBlockWindow, _warning = warning);

    // Only its own: somebody else's warning has a retry that must not be lost.
    private void CloseWarning()
    {
        if (_warning != null && Windows.OpenedWindowData == _warning)
            Windows.Close();
    }
}
