/*
 * Each method tests whether its channel is enabled, builds the line and gives it to Print. Print
 * sets the current channel while the engine writes, and the base class files the returning message
 * under that channel. What the test rejects is neither printed nor recorded here.
 */
namespace Zennora.Game.Framework.Logging;

/// <summary>The developer's logger: prints the enabled channels to the engine's console, whose lines come back into the ring.</summary>
public sealed class EngineLogger(int logsLimit) : Logger(logsLimit)
{
    public override void Info(object?[] args)
    {
        if (IsChannelContains(_test, _all))
            Print(_test, Line(_test, Format(args)), EngineLog.Info);
    }

    public override void Info(Enum channel, object? message)
    {
        if (IsChannelContains(channel, _all))
            Print(channel, Line(channel, message), EngineLog.Info);
    }

    public override void NotImplementedException(string text = "")
    {
        if (IsChannelContains(_test, _all))
            Error(_test, "NotImplementedException " + text);
    }

    public override void Warning(Enum channel, object? message)
    {
        if (IsChannelContains(channel, _all))
            Print(channel, Line(channel, message), EngineLog.Warning);
    }

    public override void Error(Enum? channel, object? message)
    {
        // With the Exceptions channel enabled, errors of every channel are printed.
        if (IsChannelContains(channel, _exceptions))
            Print(channel, Line(channel, message), EngineLog.Error);
    }

    public override void Exception(Enum? channel, Exception exception)
    {
        // The new exception was never thrown and has no stack of its own, so the old stack goes
        // into its text and the old exception becomes the inner one.
        if (IsChannelContains(channel, _exceptions, _all))
            Print(channel, new Exception($"{Line(channel, "")} stacktrace: {exception.StackTrace}", exception), EngineLog.Exception);
    }

    private static string Line(Enum? channel, object? data)
    {
        var time = Log.IsUseTimeFormat ? $"{Clock.LocalNow:HH:mm:ss.FFF} " : "";
        return $"{Log.Header} {time}<b>[{channel}]</b>: {TextOf(data)}";
    }

    /// <summary>
    /// Formats only when a text with a brace is followed by at least one argument: "{0} of {1}", 3,
    /// 5 gives "3 of 5", while "a", 3 gives "a,3". If the format does not fit its arguments, it is
    /// returned unfilled.
    /// </summary>
    private static string Format(object?[] args)
    {
        if (args is not [string format, _, ..] || !format.Contains('{'))
            return string.Join(',', args);

        try
        {
            return string.Format(format, args[1..]);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    /// <summary>
    /// Afterwards the channel goes back to the log channel, under which messages the engine writes
    /// by itself are recorded.
    /// </summary>
    private void Print<T>(Enum? channel, T line, Action<T> write)
    {
        _currentChannel = channel;
        write(line);
        _currentChannel = _log;
    }
}
