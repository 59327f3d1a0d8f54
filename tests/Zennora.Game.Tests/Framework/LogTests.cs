/*
 * Covers which messages the log keeps, how the console logger filters and prefixes them, and how
 * the channel list is saved to a file and read back. The tests work on the static Log state,
 * reading results from Log.Logger.Entries and handing expected errors to ExpectError.
 */
using System.IO;
using Zennora.Game.Framework.Logging;
using Zennora.Platform;
using Zennora.Tests;

namespace Zennora.Game.Tests.Framework;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void ProductionKeepsTheLastThousandOfAllButInfoEachOnce()
    {
        // 999 warnings and two errors make 1001 entries for 1000 places, since the info is not
        // kept. The oldest warning, 0, is pushed out, so the first entry holds 1.
        for (var i = 0; i < 999; i++)
            Log.Warning(Channel.Core, i);
        Log.Info(Channel.Core, "dropped");
        Log.Error(Channel.Core, "ours");
        EngineLog.Error("theirs");

        var entries = Log.Logger!.Entries;
        Assert.Equal((1000, 1, "ours"), (entries.Length, entries[0].Data, entries[^2].Data));
        Assert.StartsWith("theirs\n", (string)entries[^1].Data!);
        ExpectError("ours");
        ExpectError("theirs");
    }

    [Fact]
    public void TheConsoleLoggerPrintsEnabledChannelsAndAnyErrorUnderExceptions()
    {
        // Windows is left out on purpose: its info is dropped, yet its error passes because
        // Exceptions is enabled, and the entry still carries Channel.Windows.
        RenovationLoggerExtension.Init([Channel.LocalData, Channel.Exceptions]);
        Log.Info(Channel.LocalData, "saved");
        Log.Info(Channel.Windows, "hidden");
        Log.Info("no {0} channel", "test");
        Log.Error(Channel.Windows, "broken");

        Assert.Equal([Channel.LocalData, Channel.Windows], Log.Logger!.Entries.Select(entry => (Channel)entry.Channel!));
        Assert.Equal("Renovation <b>[LocalData]</b>: saved", Log.Logger.Entries[0].Data);
        ExpectError("<b>[Windows]</b>: broken");
    }

    [Fact]
    public void AChannelFileIsReadUpToItsFirstWrongLine()
    {
        // The file lies beside the data folder, so this test needs one that is a level deeper.
        Engine.Dispose();
        using var engine = new Engine(new EngineOptions { DataFolder = Path.Combine(DataFolder, "data") });
        Assert.False(RenovationLoggerExtension.LoadConfiguration());

        Log.Channels = [Channel.Core, Channel.Tutorial];
        RenovationLoggerExtension.SaveConfigurationLog();
        // Reading stops at "windows", as names are matched by case, and the line after it is not
        // looked at.
        File.AppendAllLines(Path.Combine(DataFolder, "Library", "Log.txt"), ["windows", "Info"]);
        // A different list in memory, so that the final check can succeed only with channels that
        // came from the file.
        Log.Channels = [Channel.Log];

        // False reports the bad line, but the channels read before it are kept.
        Assert.False(RenovationLoggerExtension.LoadConfiguration());
        Assert.Equal([Channel.Core, Channel.Tutorial], RenovationLoggerExtension.GetActiveChannels());
    }
}
