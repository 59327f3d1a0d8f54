namespace Zennora.Platform;

public enum LogKind { Error, Assert, Warning, Log, Exception }

public sealed record LogMessage(string Text, string Stack, LogKind Kind)
{
    public bool IsError => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;

    /// <summary>The text with its stack on the lines below, as a report of a fault shows it.</summary>
    public string WithStack => $"{Text}\n{Stack}";
}

/// <summary>The stream of messages that the log file, the console, the driver and the tests listen to. Any thread may write.</summary>
public static class EngineLog
{
    private static readonly object Gate = new();

    public static event Action<LogMessage>? Written
    {
        add { lock (Gate) State.Written += value; }
        remove { lock (Gate) State.Written -= value; }
    }

    private static LogState State => Engine.Module<LogState>();

    public static void Info(string text) => Write(new LogMessage(text, "", LogKind.Log));

    public static void Warning(string text) => Write(new LogMessage(text, "", LogKind.Warning));

    public static void Error(string text) => Write(new LogMessage(text, Environment.StackTrace, LogKind.Error));

    /// <summary>For a fault that would otherwise be reported in every frame, such as a missing sprite.</summary>
    public static void ErrorOnce(string text)
    {
        lock (Gate)
            if (!Engine.IsRunning || !State.Reported.Add(text))
                return;

        Error(text);
    }

    public static void Exception(Exception exception) =>
        Write(new LogMessage($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogKind.Exception));

    public static void Write(LogMessage message)
    {
        lock (Gate)
            if (Engine.IsRunning)
                State.Written?.Invoke(message);
    }

    /// <summary>Calls a hook or a handler; what it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action? work)
    {
        if (work != null)
            Guard(work, static work => work());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? work)
    {
        try
        {
            work?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private sealed class LogState
    {
        public readonly HashSet<string> Reported = [];
        public Action<LogMessage>? Written;
    }
}
