using System.IO;
using System.Text;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Flow;

public sealed class QuestDataTests : GameTest
{
    private static QuestDataManager Quests => Managers.QuestDataManager;

    [Fact]
    public void AQuestOfAnotherDayStartsThatDayAndTheOldOneStaysOnDisk()
    {
        Quests.OpenQuest(3, 1);
        Quests.OpenQuest(3, 1);
        Quests.OpenQuest(3, 2);
        Quests.CompleteQuest(3, 1);
        Quests.CompleteQuest(3, 7);
        Assert.Equal([1, 2], Quests.GetCurrentQuestDayIds(includeQuestId: 1));
        DataHandler.InvokeSaveData();
        Quests.OpenQuest(4, 2);
        Harness.Restart();

        Assert.Equal((4, 1, 2), (Quests.CurrentQuestDayId, Quests.LastCompletedQuest, Assert.Single(Quests.CurrentDay.Quests).QuestId));
        Assert.Equal([1, 1, 2, 2], Quests.NewQuests);
        Assert.Equal((2, 0), (Quests.GetCompletedQuestsCountInFile(3), Quests.GetCompletedQuestsCountInFile(2)));
        Assert.Equal((true, false, false), (Quests.CheckComplete(2, 5), Quests.CheckComplete(4, 2), Quests.CheckComplete(5, 1)));
        Assert.Equal(4, Preferences.GetInt("PlayerCurrentDay"));
    }

    [Theory]
    [InlineData("ten", true, 10)]
    [InlineData("ten", false, 1)]
    [InlineData("", true, 10)]
    public void ADamagedDayNumberGivesTheLastSavedDay(string text, bool hasDays, int day)
    {
        foreach (var saved in hasDays ? (int[])[9, 10] : [])
        {
            Quests.OpenQuest(saved, 1);
            DataHandler.InvokeSaveData();
        }

        Harness.Quit();
        File.WriteAllText(Path.Combine(DataFolder, "Profile/QuestData/CurrentDay.json"), text);
        Harness.Boot();

        Assert.Equal(day, Quests.CurrentQuestDayId);
        ExpectError("CurrentDay");
    }

    [Fact]
    public void TheServersSectionKeepsOnlyItsOwnDaysQuests()
    {
        List<QuestStatus> quests = [new() { DayId = 2, QuestId = 8 }, new() { DayId = 3, QuestId = 1 }];
        Quests.Parse(new ClientProfile { QuestsProgress = new() { CurrentQuestDayId = 3, Quests = quests } });

        Assert.Equal([1], Quests.GetCurrentQuestDayIds(0));
    }

    [Theory]
    [InlineData(36, 3)]
    [InlineData(22, 2)]
    [InlineData(9, 1)]
    [InlineData(0, 1)]
    [InlineData(100_000, 1)]
    public void AProfileWithoutQuestsLandsOnTheDayThatItsKeysPaidFor(int spent, int day)
    {
        foreach (var (index, cost) in new[] { 10, 12, 15 }.Index())
        {
            var json = Json.Write(new QuestDayConfigMin { dayId = index + 1, questQueue = [new(1, 1, cost - 1), new(2, 2, 1)] });
            var name = $"Quest_{index + 1:000}_min";
            Resources.Register($"GameConfiguration/Renovation/Quests/{name}", () => new TextAsset(name, Encoding.UTF8.GetBytes(json)));
        }

        var profile = new ClientProfile { GameProgress = new() { CurrentLevel = spent + 4, Keys = 4 } };
        Managers.GameValuesManager.Parse(profile);
        Quests.Parse(profile);

        Assert.Equal(day, Quests.CurrentQuestDayId);
    }
}
