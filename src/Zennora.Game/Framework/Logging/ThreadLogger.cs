namespace Zennora.Game.Framework.Logging;

/// <summary>
/// Records on every channel, from any thread. Errors also go down the engine's stream,
/// so that the log file, the driver and the tests need to listen in one place only.
/// </summary>
public class ThreadLogger(int logsLimit) : Logger(logsLimit)
{
    [ThreadStatic] private static bool _isPassingOn;

    public override void Info(object?[] args) => Record(LogKind.Log, _test, args);

    public override void Info(Enum channel, object? message) => Record(LogKind.Log, channel, message);

    public override void NotImplementedException(string text = "") =>
        Record(LogKind.Exception, _test, "NotImplementedException " + text);

    public override void Warning(Enum channel, object? message) => Record(LogKind.Warning, channel, message);

    public override void Error(Enum? channel, object? message)
    {
        Record(LogKind.Error, channel, message);
        PassOn(TextOf(message), EngineLog.Error);
    }

    public override void Exception(Enum? channel, Exception exception)
    {
        Record(LogKind.Exception, channel, exception);
        PassOn(exception, EngineLog.Exception);
    }

    protected override void OnEngineMessage(LogMessage message)
    {
        if (!_isPassingOn)
            base.OnEngineMessage(message);
    }

    private static void PassOn<T>(T fault, Action<T> write)
    {
        _isPassingOn = true;
        try
        {
            write(fault);
        }
        finally
        {
            _isPassingOn = false;
        }
    }
}
