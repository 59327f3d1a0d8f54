/*
 * Keeps the console's records in one list and offers static calls that write to the game log.
 * AddLogData appends a record, counts it by kind, drops the oldest of a kind that is over its
 * limit, then tells the listeners. The ILog methods do not touch the store; they only hand their
 * text to Log. Current and the listeners live in the engine's Registry module, so replacing
 * Current leaves subscriptions in place.
 */
using System.Globalization;

namespace Zennora.Game.Debug.Console;

/// <summary>The records that the console lists, with a limit for each kind so that a chatty run keeps only its latest lines.</summary>
public class ConsoleWindowLogger
{
    public const int MAX_LOGS = 512;

    private const int MostLogs = 100, MostWarnings = 20, MostErrors = 101;

    private readonly List<ConsoleWindowLoggerLog> _logs = new(MAX_LOGS);
    /// <summary>
    /// Running totals since the last Clear, not the number still listed: after 150 plain logs
    /// LogCount is 150, while 100 remain.
    /// </summary>
    private int _logCount, _errorCount, _warningCount, _exceptionCount, _consoleCount;

    /// <summary>Raised after each addition to the current store.</summary>
    public static event Action<ConsoleWindowLoggerLog>? OnAdded
    {
        add => Shared.Added += value;
        remove => Shared.Added -= value;
    }

    /// <summary>The store of this run; each engine starts with an empty one.</summary>
    public static ConsoleWindowLogger Current { get => Shared.Store; set => Shared.Store = value; }

    private static Registry Shared => Engine.Module<Registry>();

    public int LogCount => _logCount;

    public int ErrorCount => _errorCount;

    public int WarningCount => _warningCount;

    public int ExceptionCount => _exceptionCount;

    public int ConsoleCount => _consoleCount;

    /// <summary>
    /// The live list, not a copy: adding a record during a foreach over it makes the loop throw.
    /// </summary>
    public virtual IReadOnlyList<ConsoleWindowLoggerLog> Logs => _logs;

    public void AddLogData(ConsoleWindowLoggerLog record)
    {
        _logs.Add(record);
        // Console records are counted but not trimmed, and they use up none of the other kinds'
        // limits.
        if (record.IsConsoleLog)
            _consoleCount++;
        else
            switch (record.type)
            {
                // The count rises first: the 101st log makes it 101, above 100, and as the new
                // record is already listed, the oldest goes and 100 stay.
                case LogKind.Log when ++_logCount > MostLogs:
                    RemoveOldest(LogKind.Log);
                    break;
                case LogKind.Warning when ++_warningCount > MostWarnings:
                    RemoveOldest(LogKind.Warning);
                    break;
                // Here the test precedes the increment: the 102nd error finds a count of 101 and
                // pushes out the first, so 101 stay. Exceptions have a count of their own under
                // the same limit.
                case LogKind.Error:
                    if (_errorCount >= MostErrors)
                        RemoveOldest(LogKind.Error);
                    _errorCount++;
                    break;
                case LogKind.Exception:
                    if (_exceptionCount >= MostErrors)
                        RemoveOldest(LogKind.Exception);
                    _exceptionCount++;
                    break;
            }

        Shared.Added?.Invoke(record);
    }

    public virtual void Clear()
    {
        _logs.Clear();
        // The counts must go back with the list: were _logCount left at 150, each new log would be
        // removed as the oldest of its kind right after being added.
        _logCount = _errorCount = _warningCount = _exceptionCount = _consoleCount = 0;
    }

    /// <summary>An exception's message, with its stack (or, lacking one, the caller's place) in small grey type.</summary>
    public static string ExceptionAsText(Exception exception)
    {
        if (exception.StackTrace is { } stack)
            return exception.Message + "\r\n<color=\"Grey\"><i><size=\"12\">" + stack + "</size></i></color>";

        // An exception that was never thrown has no stack trace. The fixed skip depends on the
        // call depth, so another wrapper around this method changes which line is shown.
        var caller = Environment.StackTrace.Split('\n').Skip(4).FirstOrDefault() ?? "";
        return exception.Message + "\r\n<color=\"Black\"><i><size=\"12\">" + caller + "</size></i></color>";
    }

    public static void ILog(object? message) => Log.Info(Channel.Log, message);

    public static void ILogConsole(object? message) => Log.Info(Channel.Log, message);

    public static void ILogError(object? message) => Log.Error(message);

    public static void ILogError(string message, Node? context) => Log.Error(message, context);

    public static void ILogErrorFormat(string format, params object?[] args) =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void ILogException(Exception exception) => Log.Error(ExceptionAsText(exception));

    /// <summary>
    /// Format and arguments go on as separate items, whereas the error and warning variants build
    /// the text here.
    /// </summary>
    public static void ILogFormat(string format, params object?[] args) => Log.Info([Channel.Log, format, .. args]);

    public static void ILogFormat(Node? context, string format, params object?[] args) => Log.Info([Channel.Log, context, format, .. args]);

    public static void ILogWarning(object? message) => Log.Warning(Channel.Log, message);

    public static void ILogWarning(object? message, Node? context) => Log.Warning(Channel.Log, context, message);

    public static void ILogWarningFormat(string format, params object?[] args) =>
        Log.Warning(Channel.Log, string.Format(CultureInfo.InvariantCulture, format, args));

    private void RemoveOldest(LogKind kind)
    {
        var index = _logs.FindIndex(record => record.type == kind && !record.IsConsoleLog);
        if (index >= 0)
            _logs.RemoveAt(index);
    }

    private sealed class Registry
    {
        public ConsoleWindowLogger Store = new();
        public Action<ConsoleWindowLoggerLog>? Added;
    }

    /// <summary>One line of the console: what was logged, when, and of which kind.</summary>
    public sealed class ConsoleWindowLoggerLog(object? value, LogKind type, bool isConsoleLog = false, object?[]? args = null)
    {
        public const string TIME_FORMAT_FULL = "[{0:00}:{1:00}:{2:00}.{3:00}]";

        private const string NullMarker = "<color=\"Red\"><size=\"20\"><b>[ERROR] log value is null!</b></size></color>";

        public object? value { get; } = value;

        public object?[]? args { get; } = args;

        public LogKind type { get; } = type;

        /// <summary>Uptime when it was made.</summary>
        public TimeSpan time { get; init; } = TimeSpan.FromMilliseconds(Clock.Milliseconds);

        public bool IsConsoleLog { get; } = isConsoleLog;

        public static implicit operator string(ConsoleWindowLoggerLog record) => record.ToString();

        public override string ToString()
        {
            if (value == null)
                return NullMarker;

            // An uptime of 62,345 ms gives [00:01:02.345]. Hours runs from 0 to 23, so it starts
            // again after a day.
            var prefix = string.Format(CultureInfo.InvariantCulture, TIME_FORMAT_FULL, time.Hours, time.Minutes, time.Seconds, time.Milliseconds);
            var text = prefix + value;
            // Only a record with args goes through Format, so braces in a plain message stay as
            // they are; with args, a stray brace in the value throws a FormatException.
            return args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, text, args) : text;
        }
    }
}
