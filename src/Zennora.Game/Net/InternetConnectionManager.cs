using Zennora.Game.Net.Transport;
using Zennora.Game.UI.Common.Messages;
using Zennora.Platform.Device;

namespace Zennora.Game.Net;

/// <summary>
/// Finds out whether the internet can be reached. Once a check has failed during the start-up, every call fails at once,
/// so that a player with no network does not sit through one time-out after another.
/// </summary>
public sealed class InternetConnectionManager : BaseManager
{
    public const int DEFAULT_TIMEOUT = 5;

    private static Observable<bool>? _isConnected;
    private static bool _checkAllTimeouts, _timeoutFailed;

    private Action? _endTrueAction, _endFalseAction;
    private bool _showLoadingWindow, _closeLoadingWindow, _showConnectionLost;

    public InternetConnectionManager() => _isConnected = null;

    /// <summary>The result of the last check.</summary>
    public static Observable<bool> IsConnected => _isConnected ??= new Observable<bool>();

    public static bool IsConnectionTimeouted
    {
        get
        {
            Log.Info(Channel.InternetConnection, $"TIMEOUT: {_timeoutFailed}");
            return _timeoutFailed;
        }
    }

    /// <summary>What the system says, with no probe.</summary>
    public bool ConnectionAvailable
    {
        get
        {
            if (!DeviceInfo.IsNetworkReachable)
                Log.Info(Channel.ClientServer, "[ServerManagerHelper][IsConnectionAvailable] Internet is not available");
            return DeviceInfo.IsNetworkReachable;
        }
    }

    public void SetTimeOut(bool value)
    {
        _timeoutFailed = value;
        Log.Info(Channel.InternetConnection, $"SET TIMEOUT: {value}");
    }

    /// <summary>The last step of the start-up: from now on every call is tried, whatever became of the one before.</summary>
    public void EnableCheckTimeouts(Action? OnDone)
    {
        ResetTimeoutCheck();
        _checkAllTimeouts = true;
        OnDone?.Invoke();
    }

    public void ResetTimeoutCheck() => SetTimeOut(false);

    public void ClearActions() => _endTrueAction = _endFalseAction = null;

    /// <summary>
    /// Checks may overlap: the first answer runs the actions of all of them, with the windows that the last asked for.
    /// </summary>
    /// <param name="rewriteTrueAction">Drop what earlier checks left, instead of adding to it. So does rewriteFalseAction.</param>
    public void Check(
        bool showLoadingWindow, bool closeLoadingWindow, Action? endTrueAction, bool rewriteTrueAction,
        Action? endFalseAction, bool rewriteFalseAction, bool showConnectionLost)
    {
        _showLoadingWindow = showLoadingWindow;
        _closeLoadingWindow = closeLoadingWindow;
        _showConnectionLost = showConnectionLost;
        _endTrueAction = (rewriteTrueAction ? null : _endTrueAction) + endTrueAction;
        _endFalseAction = (rewriteFalseAction ? null : _endFalseAction) + endFalseAction;

        Log.Info(Channel.InternetConnection,
            $"<color=blue>Check Internet Connection! Timeout: {_timeoutFailed && !_checkAllTimeouts}</color>");
        if (showLoadingWindow)
            _managersContexts.WindowsManager.Open(WindowType.LoadingAnimationWindow);
        new WebRequest(_managersContexts, DEFAULT_TIMEOUT).Ping(Responce);
    }

    /// <summary>A check whose answer closes the loading window.</summary>
    public void Check(
        bool showLoadingWindow, Action? endTrueAction, bool rewriteTrueAction,
        Action? endFalseAction, bool rewriteFalseAction, bool showConnectionLost) =>
        Check(showLoadingWindow, true, endTrueAction, rewriteTrueAction, endFalseAction, rewriteFalseAction, showConnectionLost);

    /// <summary>On success the loading window stays up for the store.</summary>
    public void CheckPurchase(bool showLoadingWindow, Action? endTrueAction, Action? endFalseAction) =>
        Check(showLoadingWindow, false, endTrueAction, false, endFalseAction, false, showConnectionLost: true);

    public void Responce(NetData data)
    {
        // Taken first, so that an action which starts the next check does not lose that check's actions.
        var isConnected = data.Status == StatusCode.OK;
        var action = isConnected ? _endTrueAction : _endFalseAction;
        ClearActions();

        if (_closeLoadingWindow)
            TryCloseLoadingWindow();
        Log.Info(Channel.InternetConnection, $"<color=blue>Connection Checking Responce: {data.Status}</color>");

        if (isConnected)
        {
            ResetTimeoutCheck();
            IsConnected.Value = true;
            action?.Invoke();
            return;
        }

        if (data.Status == StatusCode.CANNOT_CONNECT_TO_DESTINATION_HOST && !_checkAllTimeouts)
            SetTimeOut(true);
        Log.Info(Channel.InternetConnection, $"{data.Error}\n{data.Status}");
        IsConnected.Value = false;
        if (_showConnectionLost)
        {
            TryCloseLoadingWindow();
            _managersContexts.WindowsManager.Open(WindowType.CommonInfoWindow, new LostConnectionInfoWindowData(null));
        }

        action?.Invoke();
        Log.Info(Channel.InternetConnection, $"[InternetConnection][Responce] code {data.Status}");
    }

    public void TryCloseLoadingWindow()
    {
        if (_showLoadingWindow && _managersContexts.WindowsManager.IsOpenedCurrentWindow(WindowType.LoadingAnimationWindow))
            _managersContexts.WindowsManager.Close();
    }

    public override void Dispose() => _managersContexts.GameStateManager.ON_TRANSITION -= ResetTimeoutCheck;

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.GameStateManager.ON_TRANSITION += ResetTimeoutCheck;
    }

    private void ResetTimeoutCheck(GameState from, GameState to) => ResetTimeoutCheck();
}
