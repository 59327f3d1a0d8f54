namespace Zennora.Game.Framework.Logging;

/// <summary>Sets the log up for the meta game's channels.</summary>
public static class RenovationLoggerExtension
{
    private static readonly ChannelFile<Channel> Stored = new("Log.txt");

    /// <summary>Switches to the console logger, printing these channels.</summary>
    public static void Init(IEnumerable<Channel> channels)
    {
        Init();
        Log.LoggerDebugType = LoggerDebugType.Engine;
        Log.Channels.AddRange(channels.Cast<Enum>());
        Log.UpdateChannels();
    }

    /// <summary>Keeps the installed logger.</summary>
    public static void Init()
    {
        Log.Header = "Renovation";
        Log.Channels.Clear();
        Log.LoggerDebugType = LoggerDebugType.ProductionThread;
    }

    /// <summary>Switches to the console logger, printing the stored channels.</summary>
    public static void InitLogger()
    {
        Log.LoggerDebugType = LoggerDebugType.Engine;
        if (LoadConfiguration())
            Log.UpdateChannels();
    }

    public static bool LoadConfiguration() => Stored.Load();

    public static void SaveConfigurationLog() => Stored.Save();

    public static Channel[] GetAllChannels() => Enum.GetValues<Channel>();

    public static Channel[] GetActiveChannels() => [.. Log.Channels.OfType<Channel>()];
}
