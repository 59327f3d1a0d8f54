namespace Zennora.Game.Framework.Logging;

/// <summary>The game's log. A channel is a value of any enumeration; the installed logger decides what is kept or printed.</summary>
public static class Log
{
    private const int ProductionLimit = 1000, DebugLimit = 10000;

    public static string Header { get; set; } = "";

    public static bool IsUseTimeFormat { get; set; }

    /// <summary>What the console logger prints. Call <see cref="UpdateChannels"/> after a change.</summary>
    public static List<Enum> Channels { get; set; } = [];

    /// <summary>Installs a fresh debug logger; there is no way back to the production one.</summary>
    public static LoggerDebugType LoggerDebugType
    {
        set
        {
            if (value is not (LoggerDebugType.Engine or LoggerDebugType.SandboxThread))
                return;

            var installed = Engine.Module<Installed>();
            installed.Logger.Dispose();
            installed.Logger = value == LoggerDebugType.Engine ? new EngineLogger(DebugLimit) : new ThreadLogger(DebugLimit);
        }
    }

    /// <summary>Null in tools that use the game's code without an engine.</summary>
    public static Logger? Logger => Engine.IsRunning ? Engine.Module<Installed>().Logger : null;

    public static void Info(params object?[] args) => Logger?.Info(args);

    public static void Info(Enum channel, object? message) => Logger?.Info(channel, message);

    public static void NotImplementedException() => Logger?.NotImplementedException();

    public static void Warning(Enum channel, object? message) => Logger?.Warning(channel, message);

    public static void Warning(Enum channel, Node? context, object? message) => Warning(channel, About(context, message));

    public static void Error(Enum channel, object? message) => Logger?.Error(channel, message);

    public static void Error(object? message) => Logger?.Error(message);

    public static void Error(string message, Node? context) => Error(About(context, message));

    public static void Exception(Exception e) => Logger?.Exception(e);

    public static void Exception(Enum channel, Exception exception) => Logger?.Exception(channel, exception);

    public static void UpdateChannels() => Logger?.UpdateChannels();

    public static bool IsChannelContains(params ReadOnlySpan<Enum?> channels) => Logger?.IsChannelContains(channels) == true;

    private static object? About(Node? context, object? message) => context == null ? message : $"{message} ({context.Path})";

    private sealed class Installed
    {
        public Logger Logger = new ProductionThreadLogger(ProductionLimit);
    }
}
