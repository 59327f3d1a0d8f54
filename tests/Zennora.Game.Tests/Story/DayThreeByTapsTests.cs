using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Story;

/// <summary>A player at the end of the second day, with the keys and coins for the whole third, taps through the kitchen.</summary>
public sealed class DayThreeByTapsTests() : GameTest(boot: false)
{
    private static WindowType Window => Managers.WindowsManager.GetOpenedWindowType;

    [Fact]
    public void TheThirdDayOpensTheKitchenRenewsAllItsPiecesAndLeavesTheTasksWindowWaitingForMore()
    {
        Harness.StartAs(new SavedPlayer(Level: 40, Coins: 20000, Keys: 40));
        new InstructionProgressPlayerFacade().Play(3, 0);
        Harness.Restart();
        Harness.StepUntilIn(Zennora.Game.Flow.States.GameState.Renovation);
        Assert.Equal(3, Managers.QuestDataManager.CurrentQuestDayId);

        var road = new DayOneRoad(Harness);
        try
        {
            road.Until(() => Window == WindowType.TaskManager && Stage.Find<TasksTabView>() is { DayLabel: "Day 3" });
            Harness.StepSeconds(2);
            Assert.Equal(["Open the kitchen"], Stage.Find<TasksTabView>()!.ItemsInUse.Select(item => item.Title));

            // Twelve quests, each a scenario played to its end. The last renews nothing: Walter's gift is all it adds to the
            // coins, and then the day's reward comes.
            road.Until(() => StoryProgress.IsCompleted(3, 11) && DayOneRoad.IsIdle(), mostTaps: 6000);
            var beforeSupper = Managers.GameValuesManager.Coins;
            road.Until(() => Window == WindowType.RewardWindow);
            Assert.True(StoryProgress.IsCompleted(3, 12));
            Assert.Equal(beforeSupper + 150 + 400, Managers.GameValuesManager.Coins);
            road.Until(() => Managers.QuestDataManager.CurrentQuestDayId == 4 && Window == WindowType.TaskManager
                && Stage.Find<TasksTabView>() is { ComingSoonShown: true });
        }
        finally
        {
            Console.WriteLine(string.Join('\n', road.Log));
        }

        Assert.Contains(WindowType.NewDay, road.Seen);
        Assert.Equal(0, road.Losses);
        Assert.Equal(40 - 30, Managers.GameValuesManager.Keys);
        var kitchen = Managers.BuildingDataManager.GetRoomData(2);
        Assert.All(Enumerable.Range(1, 10), piece => Assert.Equal(RenovationState.renovated, kitchen.GetRenovationData(piece).state));
        Assert.Equal(3, Managers.DiaryManager.GetData().Single(day => day.Id == 3).Notes.Count);

        // The day's guests stay on in the living room, free to idle there.
        var memories = Managers.CharactersManager.GetCharactersMemory();
        Assert.All(new[] { CharacterId.Kate, CharacterId.Willie, CharacterId.Emily, CharacterId.Jack },
            who => Assert.Equal(1, memories.Single(memory => memory.Id == (int)who).RoomId));
        Assert.Equal("All done for now!", Stage.Find<TasksTabView>()!.ComingSoonTitle);
    }
}
