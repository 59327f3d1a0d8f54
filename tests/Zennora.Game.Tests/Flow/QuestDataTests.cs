/*
 * Checks how quest progress is kept day by day: in memory, on disk across restarts, in a server
 * profile and in a migrated save. The tests drive the quest manager through the Quests shortcut.
 * Those that plant a file quit the game, write below Profile/QuestData and boot again, so that the
 * text is read at start. There CurrentDay.json holds the number of the day and QuestDay_N.json the
 * record of day N. The migration test plants no save; it registers small quest configurations and
 * scenarios as resources and hands a profile to the managers.
 */
using System.IO;
using System.Text;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Flow;

public sealed class QuestDataTests : GameTest
{
    private static QuestDataManager Quests => Managers.QuestDataManager;

    [Fact]
    public void AQuestOfAnotherDayStartsThatDayAndTheOldOneStaysOnDisk()
    {
        // Opening the same quest twice must not list it twice: the day shows quests 1 and 2 only,
        // though NewQuests gets an entry for each call.
        Quests.OpenQuest(3, 1);
        Quests.OpenQuest(3, 1);
        Quests.OpenQuest(3, 2);
        Quests.CompleteQuest(3, 1);
        Quests.CompleteQuest(3, 7);
        Assert.Equal([1, 2], Quests.GetCurrentQuestDayIds(includeQuestId: 1));
        DataHandler.InvokeSaveData();
        // Opened after the explicit save, so the asserts below also show that day 4 reaches the
        // disk without another InvokeSaveData here.
        Quests.OpenQuest(4, 2);
        Harness.Restart();

        Assert.Equal((4, 1, 2), (Quests.CurrentQuestDayId, Quests.LastCompletedQuest, Assert.Single(Quests.CurrentDay.Quests).QuestId));
        // Entries 1, 1 and 2 come from day 3 and the last 2 from day 4: the change of day does not
        // clear the list, and the restart keeps it.
        Assert.Equal([1, 1, 2, 2], Quests.NewQuests);
        Assert.Equal((2, 0), (Quests.GetCompletedQuestsCountInFile(3), Quests.GetCompletedQuestsCountInFile(2)));
        // Day 2 lies before the current day 4, so its quest 5 counts as complete although no
        // completed quest is counted in a file for that day.
        Assert.Equal((true, false, false), (Quests.CheckComplete(2, 5), Quests.CheckComplete(4, 2), Quests.CheckComplete(5, 1)));
        Assert.Equal(4, Preferences.GetInt("PlayerCurrentDay"));
    }

    /// <summary>
    /// With days 9 and 10 saved, an unreadable or out-of-range number falls back to 10, the later
    /// one; with no day saved it falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("ten", true, 10)]
    [InlineData("ten", false, 1)]
    [InlineData("", true, 10)]
    [InlineData("-2147483648", true, 10)]
    [InlineData("0", false, 1)]
    public void ADamagedDayNumberGivesTheLastSavedDay(string text, bool hasDays, int day)
    {
        foreach (var saved in hasDays ? (int[])[9, 10] : [])
        {
            Quests.OpenQuest(saved, 1);
            DataHandler.InvokeSaveData();
        }

        // Quitting comes first so that the running game cannot write its own number over the
        // planted text.
        Harness.Quit();
        File.WriteAllText(Path.Combine(DataFolder, "Profile/QuestData/CurrentDay.json"), text);
        Harness.Boot();

        Assert.Equal(day, Quests.CurrentQuestDayId);
        ExpectError("CurrentDay");
    }

    [Theory]
    [InlineData("""{"CurrentQuestDayId":3,"LastCompletedQuestId":2}""")]
    [InlineData("""{"CurrentQuestDayId":3,"LastCompletedQuestId":2,"Quests":null,"NewQuests":null}""")]
    public void ADaySavedWithoutItsListsIsReadWithThemEmpty(string saved)
    {
        Harness.Quit();
        // WriteAllText does not create folders, and this game has not opened a quest that would
        // have made one.
        Directory.CreateDirectory(Path.Combine(DataFolder, "Profile/QuestData"));
        File.WriteAllText(Path.Combine(DataFolder, "Profile/QuestData/CurrentDay.json"), "3");
        File.WriteAllText(Path.Combine(DataFolder, "Profile/QuestData/QuestDay_3.json"), saved);
        Harness.Boot();

        Assert.Equal((3, 2, 0), (Quests.CurrentQuestDayId, Quests.LastCompletedQuest, Quests.NewQuests.Count));
        // Opening and completing a quest adds to both lists, which would throw if either had
        // stayed null after loading.
        Quests.OpenQuest(3, 4);
        Quests.CompleteQuest(3, 4);
        Assert.Equal(1, Quests.GetCurrentCompletedQuestCount());
        Assert.Equal([4], Quests.NewQuests);
    }

    [Fact]
    public void ADayFarPastTheStoryAsksForNoBundlesBeyondTheLastDay()
    {
        Harness.Quit();
        File.WriteAllText(Path.Combine(DataFolder, "Profile/QuestData/CurrentDay.json"), $"{Bounds.Day}");
        Harness.Boot();

        var progression = Managers.ContentManager.ContentChecker.Progression;
        Assert.Equal(Enumerable.Range(1, GameProgression.LastDay), progression.GetRenovationIDs());
        Assert.Equal(GameProgression.LastDay, progression.GetNextDay());
    }

    [Fact]
    public void TheServersSectionKeepsOnlyItsOwnDaysQuests()
    {
        // Quest 8 belongs to day 2 while the section names day 3, so only quest 1 may remain. The
        // 0 passed below matches neither quest.
        List<QuestStatus> quests = [new() { DayId = 2, QuestId = 8 }, new() { DayId = 3, QuestId = 1 }];
        Quests.Parse(new ClientProfile { QuestsProgress = new() { CurrentQuestDayId = 3, Quests = quests } });

        Assert.Equal([1], Quests.GetCurrentQuestDayIds(0));
    }

    /// <summary>
    /// The days cost 10, 12 and 15 keys, which makes 10, 22 and 37 in total. A spend of 36
    /// therefore lands on day 3, while 22 is still expected on day 2, and the absurd 100000 on day
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(36, 3)]
    [InlineData(22, 2)]
    [InlineData(9, 1)]
    [InlineData(0, 1)]
    [InlineData(100_000, 1)]
    public void AMigratedSaveWithoutQuestsLandsOnTheDayThatItsKeysPaidFor(int spent, int day)
    {
        // Each day's second quest ends the day, so that the replay of the days paid for lands on the next one.
        Shipped("Scenarios/Min/Scenario_0000_min", Reduced(Quest(QuestActType.open, 1, 1)));
        foreach (var (index, cost) in new[] { 10, 12, 15 }.Index())
        {
            var number = index + 1;
            // The two quests of a day share its cost: day 2 asks 11 for quest 1 with scenario 21,
            // and 1 for quest 2 with scenario 22. The scenario numbers must match the resource
            // names registered below.
            var json = Json.Write(new QuestDayConfigMin { dayId = number, questQueue = [new(1, number * 10 + 1, cost - 1), new(2, number * 10 + 2, 1)] });
            Shipped($"GameConfiguration/Renovation/Quests/Quest_{number:000}_min", Encoding.UTF8.GetBytes(json));
            Shipped($"Scenarios/Min/Scenario_{number * 10 + 1:0000}_min", Reduced(Quest(QuestActType.complete, number, 1), Quest(QuestActType.open, number, 2)));
            Shipped($"Scenarios/Min/Scenario_{number * 10 + 2:0000}_min", Reduced(Quest(QuestActType.complete, number, 2), Quest(QuestActType.checkDay, number, 0)));
        }

        // The level is set above the spend by the 4 keys still in hand, so a spend of 36 gives
        // level 40 with 4 keys.
        var profile = new ClientProfile { GameProgress = new() { CurrentLevel = spent + 4, Keys = 4 } };
        Managers.GameValuesManager.Parse(profile);
        Quests.Parse(profile, isMigrated: true);

        Assert.Equal(day, Quests.CurrentQuestDayId);
    }

    private static ScenarioAct Quest(QuestActType type, int day, int quest) =>
        new(ScenarioActor.quest, new QuestDataPackage { actType = type, dayId = day, questId = quest });

    private static byte[] Reduced(params ScenarioAct[] acts) => FileSystem<Scenario>.BinaryFormat.Write(new Scenario([.. acts]));

    /// <summary>
    /// The asset is named by what follows the last slash, so "Scenarios/Min/Scenario_0011_min"
    /// gives "Scenario_0011_min"; a path without a slash would be kept whole.
    /// </summary>
    private static void Shipped(string path, byte[] bytes) =>
        Resources.Register(path, () => new TextAsset(path[(path.LastIndexOf('/') + 1)..], bytes));
}
