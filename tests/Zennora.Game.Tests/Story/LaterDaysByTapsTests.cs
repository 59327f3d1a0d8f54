using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Rewards.Tasks;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Visibility;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Story.Quests;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.Story;

/// <summary>
/// A player at the end of a day, with the keys and coins for the whole next one, taps through it: the day's room opens, all
/// its pieces are renewed, and its reward leads on to the day after.
/// </summary>
public sealed class LaterDaysByTapsTests() : GameTest(boot: false)
{
    private static WindowType Window => Managers.WindowsManager.GetOpenedWindowType;

    public static TheoryData<int, int, string, int, int, int, CharacterId[]> Days => new()
    {
        // day, room, first quest, keys, coins given in the last quest, the day's reward in coins, who stays on
        { 3, 2, "Open the kitchen", 30, 150, 400, [CharacterId.Kate, CharacterId.Willie] },
        { 4, 3, "Open the bedroom", 38, 0, 500, [CharacterId.Mia, CharacterId.Kate, CharacterId.Willie] },
        { 5, 4, "The heart of the house", 36, 0, 600, [CharacterId.Mia, CharacterId.Kate, CharacterId.Willie] },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void TheDayOpensItsRoomRenewsAllItsPiecesAndLeadsOnToTheNext(int day, int roomId, string first, int keys, int gift, int reward, CharacterId[] guests)
    {
        Harness.StartAs(new SavedPlayer(Level: 40, Coins: 20000, Keys: 40));
        new InstructionProgressPlayerFacade().Play(day, 0);
        Harness.Restart();
        Harness.StepUntilIn(Zennora.Game.Flow.States.GameState.Renovation);
        Assert.Equal(day, Managers.QuestDataManager.CurrentQuestDayId);

        var road = new DayOneRoad(Harness);
        var (losses, keysLeft) = (-1, -1);
        try
        {
            road.Until(() => Window == WindowType.TaskManager && Stage.Find<TasksTabView>() is { } tab && tab.DayLabel == $"Day {day}");
            Harness.StepSeconds(2);
            Assert.Equal([first], Stage.Find<TasksTabView>()!.ItemsInUse.Select(item => item.Title));

            // Twelve quests, each a scenario played to its end. The last renews nothing: the gift that a guest makes in it
            // is all it adds to the coins, and then the day's reward comes.
            road.Until(() => StoryProgress.IsCompleted(day, 11) && DayOneRoad.IsIdle(), mostTaps: 6000);
            var beforeLast = Managers.GameValuesManager.Coins;
            road.Until(() => StoryProgress.IsCompleted(day, 12));
            (losses, keysLeft) = (road.Losses, Managers.GameValuesManager.Keys);

            // The story's closing screen leads on to a level, and the day's reward waits for the way back to the house.
            road.Until(() => Window == WindowType.RewardWindow);
            Assert.Equal(beforeLast + gift + reward, Managers.GameValuesManager.Coins);
            road.Until(() => Managers.QuestDataManager.CurrentQuestDayId == day + 1 && Window == WindowType.TaskManager
                && Stage.Find<TasksTabView>() is { } tab && tab.DayLabel == $"Day {day + 1}");
            Harness.StepSeconds(2);
        }
        finally
        {
            Console.WriteLine(string.Join('\n', road.Log));
        }

        Assert.Contains(WindowType.NewDay, road.Seen);
        Assert.Equal(day == 5, road.Seen.Contains(WindowType.FinishDay));
        Assert.Equal(0, losses);
        Assert.Equal(40 - keys, keysLeft);
        var room = Managers.BuildingDataManager.GetRoomData(roomId);
        Assert.All(Enumerable.Range(1, 10), piece => Assert.Equal(RenovationState.renovated, room.GetRenovationData(piece).state));
        Assert.Equal(3, Managers.DiaryManager.GetData().Single(notes => notes.Id == day).Notes.Count);

        // The day took down the hoarding of its room; the rooms still to come stand behind theirs.
        Assert.All(Stage.Find<BuildingWallsManager>()!.wallGroup, group =>
            Assert.All(group.sprites, sprite => Assert.Equal(group.id <= roomId ? 0 : 1, sprite.Color.A)));

        // The day's guests stay on in the living room, free to idle there; the neighbour and the driver go home.
        var memories = Managers.CharactersManager.GetCharactersMemory();
        Assert.All(guests, who => Assert.Equal(1, memories.Single(memory => memory.Id == (int)who).RoomId));

        // After the last day the tasks window says that the story is complete; otherwise the next day goes on in the same
        // session, with whoever it brings.
        var next = Stage.Find<TasksTabView>()!;
        if (day == 5)
        {
            Assert.Equal((true, "The story is complete!"), (next.ComingSoonShown, next.ComingSoonTitle));
            return;
        }

        Assert.False(next.ComingSoonShown);
        road.Until(() => StoryProgress.IsCompleted(day + 1, 1) && DayOneRoad.IsIdle());
        Harness.StepSeconds(6);
        Assert.Contains(Managers.CharactersManager.GetCharactersMemory(), memory => memory.Id == (int)CharacterId.Mia && memory.RoomId == 1);
    }

    /// <summary>
    /// A new player goes through the whole story by taps, from the opening film to the end of the last day, winning levels
    /// for the keys and coins. The days, their quests and their prices are those of the built content.
    /// </summary>
    [Fact]
    public void ANewPlayerTapsThroughEveryDayToTheEndOfTheStory()
    {
        Harness.StartAsNewPlayer();
        var days = Enumerable.Range(1, 20).TakeWhile(QuestLoader.QuestDayIsExsist).ToList();
        var quests = days.ToDictionary(day => day, day => QuestLoader.GetConfig($"{day:000}")!.questArray);
        Assert.Equal(5, days.Count);
        Assert.All(quests.Values, day => Assert.InRange(day.Length, 4, 14));

        // The acts that are done, by actor. A restart of the game empties the list of who hears new scenarios, so the road
        // joins it again between every two taps.
        var done = new Dictionary<ScenarioActor, int>();
        void Count(Scenario scenario) => scenario.OnActDone += index =>
            done[scenario.acts[index].actor] = done.GetValueOrDefault(scenario.acts[index].actor) + 1;
        Action<Scenario> count = Count;
        var steps = new List<AnalyticsTutorialStepsIds>();
        Action<AnalyticsTutorialStepsIds> step = steps.Add;

        // Keys go down only when a quest takes its price: the road looks at them between every two taps.
        var (keys, spent) = (Managers.GameValuesManager.Keys, 0);
        bool Watch(bool finished)
        {
            if (!GameModeHelper.OnNewScenario.Contains(count))
                GameModeHelper.OnNewScenario += count;
            if (!Match2AnalyticsEvents.OnTutorialStateEvent.Contains(step))
                Match2AnalyticsEvents.OnTutorialStateEvent += step;
            var now = Managers.GameValuesManager.Keys;
            (spent, keys) = (spent + Math.Max(0, keys - now), now);
            return finished;
        }

        var road = new DayOneRoad(Harness);
        var finished = new List<int>();
        try
        {
            foreach (var day in days)
            {
                road.Until(() => Watch(Managers.QuestDataManager.CurrentQuestDayId > day), mostTaps: 20000);
                finished.Add(day);
            }

            road.Until(() => Window == WindowType.TaskManager && Stage.Find<TasksTabView>() is { ComingSoonShown: true } && DayOneRoad.IsIdle());
            Harness.StepSeconds(2);
        }
        finally
        {
            GameModeHelper.OnNewScenario -= count;
            Match2AnalyticsEvents.OnTutorialStateEvent -= step;
            Console.WriteLine($"days finished: {string.Join(',', finished)}\n{string.Join('\n', road.Log.TakeLast(40))}");
        }

        // The hoarding of each room came down as the room opened, and quest 2's first line was reported, once.
        Assert.Equal((3, 1), (done.GetValueOrDefault(ScenarioActor.buildingWalls), done.GetValueOrDefault(ScenarioActor.analytics)));
        Assert.All(Stage.Find<BuildingWallsManager>()!.wallGroup.SelectMany(group => group.sprites), sprite => Assert.Equal(0, sprite.Color.A));
        Assert.Single(steps, AnalyticsTutorialStepsIds.QUEST2_S1_DIALOGUE1);

        // A day gives way to the next only with all its quests done; each wrote its diary, and the house is whole.
        Assert.Equal(days.Count + 1, Managers.QuestDataManager.CurrentQuestDayId);
        Assert.Equal(quests.Values.Sum(day => day.Sum(quest => quest.questStarCost)), spent);
        Assert.Equal(days, Managers.DiaryManager.GetData().Where(notes => notes.Notes.Count > 0).Select(notes => notes.Id).Order());
        Assert.All(new[] { 1, 2, 3, 4 }, roomId => Assert.All(Enumerable.Range(1, roomId == 1 ? 11 : 10),
            piece => Assert.Equal(RenovationState.renovated, Managers.BuildingDataManager.GetRoomData(roomId).GetRenovationData(piece).state)));
        Assert.Equal("The story is complete!", Stage.Find<TasksTabView>()!.ComingSoonTitle);
    }
}
