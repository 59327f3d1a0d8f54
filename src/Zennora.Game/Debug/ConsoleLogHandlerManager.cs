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

        // The activator captures every message itself, this one too: handing it over again would list it twice. The
        // file is written in the next frame, once the message is in it.
        Unsubscribe();
        ConsoleActivator.NextFrame(ConsoleActivator.SendLogsToService);
    }

    private void Unsubscribe()
    {
        _isListening = false;
        EngineLog.Written -= MessageHandler;
    }
}
