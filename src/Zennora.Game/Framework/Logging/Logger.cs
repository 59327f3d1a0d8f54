/*
 * Subclasses decide what to print, while this base listens to the engine's messages and records
 * them in a fixed array that wraps round. The constructor subscribes and Dispose unsubscribes, so
 * a replaced logger must be disposed or it goes on recording. Channel tests read a set of names
 * that UpdateChannels copies from Log.Channels, so a change there has no effect until it is
 * called.
 */
using System.Threading;

namespace Zennora.Game.Framework.Logging;

/// <summary>Keeps the latest entries in a ring, the engine's own messages among them.</summary>
public abstract class Logger : IDisposable
{
    private readonly HashSet<string> _channelsMap = [];
    private readonly Lock _gate = new();
    private readonly LogData[] _logs;
    /// <summary>
    /// The next slot to write, which is also the oldest entry once the ring is full.
    /// </summary>
    private int _index;
    private bool _isFull;

    protected Enum? _currentChannel, _exceptions, _all, _test, _log;

    /// <summary>
    /// The limit must be at least 1, since Record needs a slot to write to.
    /// </summary>
    protected Logger(int logsLimit)
    {
        _logs = new LogData[logsLimit];
        EngineLog.Written += OnEngineMessage;
    }

    public event Action<LogKind>? LOGGED;

    /// <summary>A copy of the ring, oldest first.</summary>
    public LogData[] Entries
    {
        get
        {
            // With three slots and the entries A to D written, the array holds D, B, C and the
            // index is 1, so the result is B, C, D.
            lock (_gate)
                return _isFull ? [.. _logs[_index..], .. _logs[.._index]] : _logs[.._index];
        }
    }

    public void Dispose() => EngineLog.Written -= OnEngineMessage;

    public abstract void Info(object?[] args);

    public abstract void Info(Enum channel, object? message);

    public abstract void NotImplementedException(string text = "");

    public abstract void Warning(Enum channel, object? message);

    public abstract void Error(Enum? channel, object? message);

    public abstract void Exception(Enum? channel, Exception exception);

    public void Error(object? message) => Error(_exceptions, message);

    public void Exception(Exception e) => Exception(_exceptions, e);

    /// <summary>
    /// The type of the first enabled channel decides where the special channels are looked up. With
    /// no channel enabled they are all null.
    /// </summary>
    public void UpdateChannels()
    {
        var type = Log.Channels.FirstOrDefault()?.GetType();
        (_exceptions, _all, _test) = (Resolve("Exceptions"), Resolve("All"), Resolve("Test"));
        _currentChannel = _log = type == null ? null : Resolve("Log") ?? _log;

        _channelsMap.Clear();
        _channelsMap.UnionWith(Log.Channels.Select(channel => channel.ToString()));

        Enum? Resolve(string name) => type != null && Enum.TryParse(type, name, out var value) ? (Enum)value : null;
    }

    /// <summary>
    /// Compares names, so equally named values of different enumerations count as one channel. Null
    /// entries are skipped.
    /// </summary>
    public bool IsChannelContains(params ReadOnlySpan<Enum?> channels)
    {
        foreach (var channel in channels)
            if (channel != null && _channelsMap.Contains(channel.ToString()))
                return true;
        return false;
    }

    protected static string TextOf(object? data) => data is ILogger own ? own.GetLog(Clock.LocalNow) : data?.ToString() ?? "";

    protected virtual void OnEngineMessage(LogMessage message)
    {
        var hasStack = message.Kind is LogKind.Error or LogKind.Exception;
        Record(message.Kind, _currentChannel, hasStack ? $"{message.Text}\n{message.Stack}" : message.Text);
    }

    protected void Record(LogKind kind, Enum? channel, object? data)
    {
        lock (_gate)
        {
            _logs[_index] = new LogData(kind, channel, Clock.LocalNow, data);
            _index = (_index + 1) % _logs.Length;
            // The index returns to zero only after the last slot is written, and the flag then
            // stays set.
            _isFull |= _index == 0;
        }

        // Raised outside the lock, so a slow handler does not hold up other threads that record or
        // read entries.
        LOGGED?.Invoke(kind);
    }
}
