using System.IO;

namespace Zennora.Game.Framework.Logging;

/// <summary>A developer's list of enabled channels, one name a line, in "Library" beside the data folder.</summary>
internal sealed class ChannelFile<TChannel>(string name) where TChannel : struct, Enum
{
    private string FilePath => Path.GetFullPath(Path.Combine(Engine.Current.Options.DataFolder, "..", "Library", name));

    /// <summary>False if the file is missing or wrong; the channels read before a wrong line stay enabled.</summary>
    public bool Load()
    {
        if (!File.Exists(FilePath))
            return false;

        try
        {
            var lines = File.ReadAllLines(FilePath);
            if (lines.Length > 0)
                Log.Channels.Clear();

            foreach (var channel in lines.Select(Enum.Parse<TChannel>).Distinct())
                Log.Channels.Add(channel);
            return true;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException or OverflowException)
        {
            EngineLog.Error(exception.ToString());
            return false;
        }
    }

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllLines(FilePath, Log.Channels.Select(channel => channel.ToString()));
    }
}
