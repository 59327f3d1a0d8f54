/*
 * Plays a running game whose progress file cannot be written for a while. Coins are added and
 * saves requested through the game's managers, while Saved reads the file itself, so the value in
 * memory and the value on disk can be compared after each request. AtomicFile.Failure is the
 * switch between a full and a free disk.
 */
using System.IO;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Common.Messages;
using Zennora.Platform.Storage;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Framework;

public sealed class FullDiskTests() : GameTest(boot: false)
{
    [Fact]
    public void ASaveOnAFullDiskSaysSoOnce_KeepsTheLastGoodSave_AndIsWrittenWhenThereIsRoomAgain()
    {
        Harness.StartAs(new SavedPlayer(Coins: 500));
        var values = Managers.GameValuesManager;
        var windows = Managers.WindowsManager;
        // Only the progress file fails; for other paths the hook returns null and the write goes
        // ahead.
        AtomicFile.Failure = path => path.EndsWith("Progress.json", StringComparison.Ordinal) ? new IOException("No space left on device") : null;

        values.AddCoins(100);
        DataHandler.InvokeSaveData();
        StepSeconds(1);
        Assert.IsType<LowSpaceInfoWindowData>(windows.OpenedWindowData);
        Assert.Equal(500, Saved().Coins);
        Assert.False(File.Exists(Path.Combine(DataFolder, "Profile", "Progress.json.tmp")));
        // Closed here so that the null check after the second failure proves that no new window
        // was opened.
        windows.CloseAll();

        values.AddCoins(10);
        DataHandler.InvokeSaveData();
        StepSeconds(1);
        Assert.Null(windows.OpenedWindowData);
        Assert.Equal((GameState.Renovation, 610, 500), (Managers.GameStateManager.Current, values.Coins, Saved().Coins));

        AtomicFile.Failure = null;
        // No coins were added since the last failure, so this write happens only because a failed
        // save leaves the record marked as changed.
        DataHandler.InvokeSaveData();
        Assert.Equal(610, Saved().Coins);
        // Counts the logged failures and takes them out of Harness.Errors in one go; two requests
        // failed, so at least two are due.
        Assert.True(Harness.Errors.RemoveAll(error => error.Text.Contains("No space left on device")) >= 2);
    }

    private GameProgress Saved() => LocalDataManager.DeserializeWithBinder<GameProgress>(
        LocalDataManager.LoadData(Path.Combine(DataFolder, "Profile", "Progress"), fullpath: true))!;
}
