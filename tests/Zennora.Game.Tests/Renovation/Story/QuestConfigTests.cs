/*
 * Checks how quest days are found and searched, in the reduced form that is registered here as
 * JSON and in the full form. Reduced days are read through `QuestLoader` from a path built from
 * the day number, while the full day is built in memory and queried directly. The last test
 * registers nothing and pins what the loader answers when there is no full day to load.
 */
using System.Text;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class QuestConfigTests : GameTest
{
    [Fact]
    public void AReducedDayIsFoundByItsThreeDigitsAndComparesQuestsWithoutPrices()
    {
        var day = new QuestDayConfigMin { dayId = 3, questQueue = [new(1, 30, 1), new(2, 31, 2)] };
        Register("GameConfiguration/Renovation/Quests/Quest_003_min", Json.Write(day));

        Assert.Equal(2, QuestLoader.LoadQuestDayConfigurationMin(3)?.questQueue.Count);
        Assert.Equal(2, QuestLoader.GetMinQuestInDayCount(3));
        Assert.Equal(0, QuestLoader.GetMinQuestInDayCount(99));
        // The third constructor argument takes no part in equality; the second does, as the next
        // assertion shows.
        Assert.Equal(new QuestConfigMin(2, 15, 3), new QuestConfigMin(2, 15, 5));
        Assert.NotEqual(new QuestConfigMin(2, 15, 3), new QuestConfigMin(2, 16, 3));
    }

    [Fact]
    public void ADayLooksItsQuestsUpAndLogsWhatItLacks()
    {
        var day = new QuestDayConfig
        {
            dayId = 2, questArray = [new() { questId = 1, questScenarioId = 20 }, new() { questId = 2, questScenarioId = 21 }],
        };
        // Fills each quest's description key from the day and quest ids, so day 2, quest 2 gives
        // `QDesc:d_2:q_2`.
        day.MakeLocalizationDescription();

        Assert.Equal((2, "QDesc:d_2:q_2"), (day.QuestCount, day.questArray[1].questDescription));
        Assert.Equal(21, day.GetQuestConfig(2)?.questScenarioId);
        Assert.Equal(1, day.GetQuestConfigByScenarioId(20)?.questId);
        Assert.Null(day.GetQuestConfig(5));
        Assert.Null(day.GetQuestConfigByScenarioId(99));
        ExpectError("isn't contains QuestConfig for ID: 5");
        ExpectError("isn't contains QuestConfig for Scenario ID: 99");
        Assert.Single(new QuestDayConfig().questArray);
    }

    [Fact]
    public void WithoutTheConfigurationBundleNoFullDayExists()
    {
        Assert.False(QuestLoader.QuestDayIsExsist(1));
        Assert.Equal(0, QuestLoader.GetQuestIndayCount(1));
        Assert.Null(QuestLoader.LoadQuestDayConfiguration(1, updateAssetConfig: false));
        // With no full day to find, the number passed in comes back unchanged.
        Assert.Equal(11, QuestLoader.GetMaxDayId(11));
    }

    private static void Register(string path, string json)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        Resources.Register(path, () => new TextAsset(name, Encoding.UTF8.GetBytes(json)));
    }
}
