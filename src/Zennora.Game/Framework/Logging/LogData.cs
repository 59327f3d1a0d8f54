namespace Zennora.Game.Framework.Logging;

/// <summary>One entry of a logger's ring. <paramref name="Data"/> is the message, the exception or the arguments.</summary>
public readonly record struct LogData(LogKind LogType, Enum? Channel, DateTime Time, object? Data);

/// <summary>A message that renders itself, and only if it is printed.</summary>
public interface ILogger
{
    string GetLog(DateTime time);
}

public enum LoggerDebugType { Engine, SandboxThread, ProductionThread }
