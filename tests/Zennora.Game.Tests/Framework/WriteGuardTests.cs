/*
 * Checks what becomes of records that break their bounds when they are saved to disk or pushed to
 * the server: the values are mended, one error is logged, and the live record takes on the mended
 * values too. Each test logs in, spoils a manager's live data and triggers a save or a push. It
 * then reads the result back from the data folder or from the last profile request that the
 * harness recorded.
 */
using System.IO;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tests.Net;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Framework;

// Play keeps every value within its bounds, so these records are put out of them by hand.
public sealed class WriteGuardTests : NetTest
{
    [Fact]
    public void ASaveOutOfBounds_IsWrittenAndPushedAtThem_WithOneError_AndTheGameHoldsWhatItWrote()
    {
        LogIn();
        var progress = Managers.GameValuesManager.Data;
        progress.TotalStars = int.MaxValue;
        progress.Lives = -5;
        // The null entry is dropped, and of the two hammers the first stays, so a single booster
        // with a count of 2 is left.
        progress.Boosters = [new Booster { Type = BoosterType.Hammer, Count = 2 }, null!, new Booster { Type = BoosterType.Hammer, Count = 9 }];
        Managers.GameValuesManager.DataUpdated();
        Push();
        // The record is both saved and pushed, yet only one error is due: the first write mends
        // the live record, and the second finds nothing wrong.
        ExpectError("Progress was out of bounds");

        var saved = Json.ReadWhole<GameProgress>(LocalDataManager.LoadData(Path.Combine(DataFolder, "Profile", "Progress"), fullpath: true));
        var pushed = Json.ReadWhole<ClientProfile>(LastPush().Body, StoredTypes.Records).GameProgress!;
        foreach (var record in new[] { saved, pushed, progress })
        {
            Assert.Equal((Bounds.Count, 0), (record.TotalStars, record.Lives));
            // The "is var" pattern matches whatever it is given and only names the single booster,
            // so the default branch is not taken.
            Assert.Equal((BoosterType.Hammer, 2), Assert.Single(record.Boosters) is var booster ? (booster.Type, booster.Count) : default);
        }
    }

    [Fact]
    public void ADayOfQuestsOutOfBounds_IsWrittenUnderTheDayThatItIsMendedTo()
    {
        LogIn();
        var day = Managers.QuestDataManager.CurrentDay;
        var number = day.CurrentQuestDayId;
        // Both entries are for quest 4. The first one wins, so the quest stays uncompleted.
        day.Quests = [new QuestStatus { DayId = number, QuestId = 4 }, new QuestStatus { DayId = number, QuestId = 4, IsCompleted = true }];
        // A number below the bounds is raised to 0 and keeps its place in the list, unlike a
        // duplicate quest, which is removed.
        day.NewQuests = [4, -7];
        Managers.QuestDataManager.DataUpdated();
        DataHandler.InvokeSaveData();
        ExpectError("QuestData/ was out of bounds");

        var folder = Path.Combine(DataFolder, "Profile", "QuestData");
        var saved = Json.ReadWhole<QuestsProgress>(LocalDataManager.LoadData(Path.Combine(folder, $"QuestDay_{number}"), fullpath: true));
        Assert.Equal([(4, false)], saved.Quests.Select(quest => (quest.QuestId, quest.IsCompleted)));
        Assert.Equal([4, 0], saved.NewQuests);
        // CurrentDay holds the bare number that also ends the name of the day's file, so the two
        // have to agree.
        Assert.Equal($"{number}", LocalDataManager.LoadData(Path.Combine(folder, "CurrentDay"), fullpath: true));
    }

    // A record changed without being marked for saving reaches the push as it is.
    [Fact]
    public void APushOutOfBounds_IsSentAtThem_WithOneErrorThatNamesThePlace()
    {
        LogIn();
        Managers.GameValuesManager.Data.Coins = -1;
        Push();
        ExpectError("GameProgress.Coins: The field Coins must be between 0");

        Assert.Equal(0, Json.ReadWhole<ClientProfile>(LastPush().Body, StoredTypes.Records).GameProgress!.Coins);
        Assert.Equal(0, Managers.GameValuesManager.Data.Coins);
        // The live record was mended by the first push, so this one must log nothing; a leftover
        // error would fail the test when it is disposed.
        Push();
    }

    /// <summary>
    /// Last throws if no such request was recorded, so a push that was never sent fails the test
    /// here.
    /// </summary>
    private Request LastPush() => Harness.Requests.Last(request => request is { Method: "POST" } && request.Path.EndsWith("profile/client", StringComparison.Ordinal));
}
