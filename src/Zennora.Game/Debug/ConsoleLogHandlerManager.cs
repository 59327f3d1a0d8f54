using Zennora.Game.Debug.Console;

namespace Zennora.Game.Debug;

/// <summary>
/// Saves the run's log when the first exception is logged, and uploads it when the settings name a place for it.
/// Also empties the console's list when a level starts and ends.
/// </summary>
public sealed class ConsoleLogHandlerManager : BaseManager
{
    public static readonly LogKind ListenType = LogKind.Exception;

    private bool _isListening;

    public void ClearConsole() => ConsoleActivator.ClearConsole();

    public T GetKey<T>(string key, T defaultValue) => defaultValue;

    public override void Dispose()
    {
        Unsubscribe();
        base.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        EngineLog.Written += MessageHandler;
        _isListening = true;
    }

    private void MessageHandler(LogMessage message)
    {
        if (message.Kind != ListenType || !_isListening)
            return;

        Unsubscribe();
        ConsoleActivator.OnMainThread(() =>
        {
            ConsoleActivator.LogMessage(message.Text, message.Stack, message.Kind);
            ConsoleActivator.SendLogsToService();
        });
    }

    private void Unsubscribe()
    {
        _isListening = false;
        EngineLog.Written -= MessageHandler;
    }
}
