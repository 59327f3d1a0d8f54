/*
 * Switches the shared Log's logger type, and keeps the puzzle's channels in a file of their own.
 */
namespace Zennora.Game.Framework.Logging;

/// <summary>Sets the log up for the puzzle's channels.</summary>
public static class Match2LoggerExtension
{
    private static readonly ChannelFile<Match2Channel> Stored = new("MatchLog.txt");

    /// <summary>
    /// Unlike RenovationLoggerExtension.Init, this neither sets the header nor clears the channels.
    /// </summary>
    public static void Init() => Log.LoggerDebugType = LoggerDebugType.ProductionThread;

    public static bool LoadConfiguration() => Stored.Load();

    public static void SaveConfigurationLog() => Stored.Save();
}
